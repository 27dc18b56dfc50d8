/*
 * Declares the native SDL functions that the window code calls, and maps their shared library name
 * to each platform's file. The static constructor installs that mapping before the first call goes
 * through.
 */
using System.Runtime.InteropServices;

namespace Holdline.Desktop.Window;

/// <summary>The few calls into SDL, the copy that MonoGame loads, for what MonoGame does not offer.</summary>
internal static partial class Sdl
{
    /// <summary>Bytes in the order red, green, blue, alpha.</summary>
    public const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, so another library's
    /// mapping belongs in this one. Returning 0 leaves other names to the usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// SDL calls this through a bare function pointer that the garbage collector cannot see, so the
    /// caller must keep the delegate referenced until the watch is deleted.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returned as a pointer because SDL owns the string: marshalled as a string, it would be freed
    /// after the copy. It is null when video has not started.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL removes the watch only if both the function and the user data match those that were
    /// added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DeleteEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>Fills in x, y, width and height; 0 on success.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Span<int> bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Copies no pixels, so the memory must outlive the surface. The pitch is the bytes in one row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);
}

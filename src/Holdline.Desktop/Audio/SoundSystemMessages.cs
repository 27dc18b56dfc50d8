using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Holdline.Engine;
using static System.FormattableString;

namespace Holdline.Desktop.Audio;

/// <summary>
/// Linux's sound system writes its complaints straight to the terminal: without a sound card, eight lines at every
/// start. They are sent to the log instead, and the game says what they amount to in a line of its own.
/// </summary>
internal static unsafe class SoundSystemMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Takes the messages over, if the sound system is there; it must be done before a device is opened.</summary>
    public static void SendToLog()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        // The library stays loaded: the device that is opened next uses the same copy, and with it this handler.
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        set(&OnMessage);
    }

    /// <summary>The handler's further arguments fill in the format, and are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(nint file, int line, nint function, int error, nint format) =>
        Log.Debug(Invariant($"Sound system, {Marshal.PtrToStringUTF8(file)}:{line} {Marshal.PtrToStringUTF8(function)}: ")
            + Invariant($"{Marshal.PtrToStringUTF8(format)} (error {error})"));
}

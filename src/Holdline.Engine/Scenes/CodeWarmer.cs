using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holdline.Engine.Scenes;

/// <summary>
/// Compiles the methods of the game's assemblies on a background thread, once a process, so that code that a battle
/// meets for the first time (a boss's skill, a bomb, the result screens) does not stall its frame while the runtime
/// compiles it. Where the code was compiled ahead, at publishing, this finds it ready and costs little.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Begun = [];

    /// <summary>Methods compiled so far; for measuring.</summary>
    public static int Prepared => Volatile.Read(ref prepared);

    private static int prepared;

    /// <summary>Starts on the assemblies not yet warmed, and returns at once.</summary>
    public static Task Begin(params Assembly[] assemblies)
    {
        Assembly[] fresh;
        lock (Gate)
            fresh = [.. assemblies.Where(Begun.Add)];
        return fresh.Length == 0 ? Task.CompletedTask : Task.Factory.StartNew(
            () => Array.ForEach(fresh, Prepare), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static void Prepare(Assembly assembly)
    {
        HashSet<Type> bases = [];
        foreach (var type in Types(assembly))
        {
            if (type.IsInterface)
                continue;

            if (!type.ContainsGenericParameters)
                PrepareDeclared(type);

            // Generic code is compiled for the instantiations that the assembly's own types make of their bases.
            for (var basis = type.BaseType; basis is { IsConstructedGenericType: true, ContainsGenericParameters: false }; basis = basis.BaseType)
            {
                if (basis.Assembly == assembly && bases.Add(basis))
                    PrepareInstantiation(basis);
            }
        }
    }

    /// <summary>A generic type as instantiated, with the closures and iterators nested in it.</summary>
    private static void PrepareInstantiation(Type type)
    {
        PrepareDeclared(type);
        var arguments = type.GetGenericArguments();
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            // A nested type shares its container's parameters, and may have more of its own.
            if (nested.GetGenericArguments().Length == arguments.Length && !nested.IsInterface)
                PrepareDeclared(nested.MakeGenericType(arguments));
        }
    }

    private static void PrepareDeclared(Type type)
    {
        var instantiation = type.IsConstructedGenericType ? type.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray() : null;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null)
                continue;

            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                Interlocked.Increment(ref prepared);
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException
                or TypeLoadException or BadImageFormatException or MissingMethodException)
            {
                // What cannot be compiled ahead is compiled when first called, as it would have been.
            }
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}

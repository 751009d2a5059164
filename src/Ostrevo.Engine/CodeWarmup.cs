using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrevo.Engine;

/// <summary>
/// Compiles the game's code on a background thread while the first scene shows, so that the first fight, shot or
/// crash of a session does not stop a frame for the compiler. Compiling runs no code of the game.
/// </summary>
public static partial class CodeWarmup
{
    private const string OwnPrefix = "Ostrevo";

    private static readonly ManualResetEventSlim Finished = new(initialState: true);
    private static bool started;

    /// <summary>
    /// Warms an assembly and every assembly below it, once a process. Only with a device to play on, as for sounds: a
    /// run without one is a test, with no player to keep waiting.
    /// </summary>
    public static void Start(Assembly top)
    {
        if (Audio.Output is null || started)
            return;
        started = true;
        Finished.Reset();
        new Thread(() => Compile(top))
        {
            IsBackground = true,
            Name = "Warm-up",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>Waits until everything has been compiled, and says whether that happened in the time given.</summary>
    public static bool Wait(TimeSpan patience) => Finished.Wait(patience);

    private static void Compile(Assembly top)
    {
        try
        {
            var generic = new HashSet<MethodBase>();
            foreach (var method in Assemblies(top).SelectMany(Types).SelectMany(MethodsOf))
            {
                Prepare(() => RuntimeHelpers.PrepareMethod(method.MethodHandle));
                AddGenericCalls(method, generic);
            }
            foreach (var method in generic)
                Prepare(() => PrepareGeneric(method));
        }
        catch (Exception exception)
        {
            // Whatever stays uncompiled is compiled at its first call, as it would be without the warm-up.
            Log.Exception(exception, "the warm-up");
        }
        finally
        {
            Finished.Set();
        }
    }

    private static void Prepare(Action compile)
    {
        try
        {
            compile();
        }
        catch (Exception exception) when (IsUncompilable(exception))
        {
            // Such a method, one of a native library or whose types do not fit its constraints, waits for its first call.
        }
    }

    private static bool IsUncompilable(Exception exception) =>
        exception
            is ArgumentException
                or BadImageFormatException
                or TypeLoadException
                or MissingMemberException
                or NotSupportedException
                or InvalidOperationException
                or InvalidProgramException
                or FileNotFoundException;

    /// <summary>The game's own assemblies, and those that it calls into, by name from the top down.</summary>
    private static List<Assembly> Assemblies(Assembly top)
    {
        var found = new Dictionary<string, Assembly> { [top.GetName().Name!] = top };
        var waiting = new Queue<Assembly>([top]);
        while (waiting.TryDequeue(out var assembly))
        {
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is { } name && !found.ContainsKey(name) && !IsPlatform(name))
                    waiting.Enqueue(found[name] = Assembly.Load(reference));
            }
        }
        return [.. found.Values];
    }

    private static bool IsPlatform(string name) =>
        !name.StartsWith(OwnPrefix, StringComparison.Ordinal)
        && (
            name.StartsWith("System", StringComparison.Ordinal)
            || name.StartsWith("Microsoft", StringComparison.Ordinal)
            || name is "mscorlib" or "netstandard"
        );

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
            return [];
        const BindingFlags All =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        return type.GetMethods(All)
            .Where(method =>
                !method.IsAbstract && !method.ContainsGenericParameters && Instructions(method) is not null
            )
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));
    }
}

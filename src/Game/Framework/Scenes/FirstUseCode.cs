using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harrowdeep.Game;

/// <summary>
/// Compiles the game's own code on a background thread as the first level loads, so that the first enemy of
/// a kind, the first card or the first boss does not stop the frame that meets it to compile its code
/// (several milliseconds each). Once a process; generic code, made for each type it is used with, is left
/// to its first use.
/// </summary>
public static class FirstUseCode
{
    private static Thread? worker;

    /// <summary>Set by the window's host: a headless run has no frame to keep smooth and many short levels.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Methods compiled so far, and the milliseconds it took once done (-1 until then).</summary>
    public static (int Methods, double Ms) Done { get; private set; } = (0, -1);

    /// <summary>Starts compiling, once a process; returns at once.</summary>
    public static void Start()
    {
        if (!Enabled || worker != null)
            return;
        worker = new Thread(CompileAll)
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "first-use code",
        };
        worker.Start();
    }

    private static readonly string[] Compiled = ["Harrowdeep.Engine", "Harrowdeep.Game", "Harrowdeep.Content"];

    /// <summary>The assemblies of the game: its engine, rules and content, not the libraries under them.</summary>
    public static IEnumerable<Assembly> GameAssemblies() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(a => Compiled.Contains(a.GetName().Name));

    private static void CompileAll()
    {
        long start = Stopwatch.GetTimestamp();
        int count = 0;
        foreach (Assembly assembly in GameAssemblies())
            count += Compile(assembly);
        Done = (count, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>Compiles the methods of an assembly's non-generic types; returns how many were compiled.</summary>
    public static int Compile(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = [.. e.Types.OfType<Type>()];
        }
        int count = 0;
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        foreach (Type type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (MethodBase m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                if (m.IsAbstract || m.ContainsGenericParameters || m.GetMethodBody() == null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(m.MethodHandle);
                    count++;
                }
                catch (Exception e)
                    when (e is ArgumentException or InvalidOperationException or BadImageFormatException)
                {
                    // Methods the runtime cannot compile ahead (such as ones only callable from native code).
                }
            }
        }
        return count;
    }
}

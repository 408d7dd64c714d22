using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Harrowdeep.Testing;

/// <summary>
/// Runs a test body against fresh copies of the game's assemblies, so every test starts with untouched
/// static state and tests can run side by side. The body must capture nothing: write it as a static
/// lambda, and hand a theory's values in as arguments (numbers, strings, booleans and enums).
/// </summary>
public static class Isolated
{
    public static void Run(Action body) => Invoke(body, []);

    public static void Run<T1>(Action<T1> body, T1 a) => Invoke(body, [a]);

    public static void Run<T1, T2>(Action<T1, T2> body, T1 a, T2 b) => Invoke(body, [a, b]);

    public static void Run<T1, T2, T3>(Action<T1, T2, T3> body, T1 a, T2 b, T3 c) => Invoke(body, [a, b, c]);

    public static void Run<T1, T2, T3, T4>(Action<T1, T2, T3, T4> body, T1 a, T2 b, T3 c, T4 d) =>
        Invoke(body, [a, b, c, d]);

    public static void Run<T1, T2, T3, T4, T5>(Action<T1, T2, T3, T4, T5> body, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Invoke(body, [a, b, c, d, e]);

    public static void Run<T1, T2, T3, T4, T5, T6>(
        Action<T1, T2, T3, T4, T5, T6> body,
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e,
        T6 f
    ) => Invoke(body, [a, b, c, d, e, f]);

    private static void Invoke(Delegate body, object?[] args)
    {
        // A captured value would not reach the fresh copy of the body, so a capturing lambda is refused.
        const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (body.Target != null && body.Target.GetType().GetFields(instance).Length > 0)
            throw new ArgumentException("An isolated test body must capture nothing; write it as a static lambda.");
        MethodInfo method = body.Method;
        Assembly home = method.DeclaringType!.Assembly;
        var context = new FreshContext(Path.GetDirectoryName(home.Location)!);
        try
        {
            Assembly copy = context.LoadFromAssemblyPath(home.Location);
            MethodBase twin = copy.ManifestModule.ResolveMethod(method.MetadataToken)!;
            object? target = null;
            if (!twin.IsStatic)
            {
                Type owner = twin.DeclaringType!;
                target =
                    owner
                        .GetField("<>9", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                        ?.GetValue(null)
                    ?? Activator.CreateInstance(owner, true);
            }
            ParameterInfo[] parameters = twin.GetParameters();
            object?[] passed = new object?[args.Length];
            for (int i = 0; i < args.Length; i++)
                passed[i] = Carry(args[i], parameters[i].ParameterType);
            try
            {
                twin.Invoke(target, passed);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        }
        finally
        {
            context.Unload();
        }
    }

    // An enum of the game is a different type in the fresh copy: carry it over by its number.
    private static object? Carry(object? value, Type target) =>
        value != null && target.IsEnum
            ? Enum.ToObject(target, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture))
            : value;

    private sealed class FreshContext(string folder) : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name == null || !name.Name.StartsWith("Harrowdeep.", StringComparison.Ordinal))
                return null;
            string path = Path.Combine(folder, name.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}

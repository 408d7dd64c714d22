using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Harrowdeep.Testing;

/// <summary>
/// Runs a test body against fresh copies of the game's assemblies, so every test starts with untouched
/// static state and tests can run side by side. The body must capture nothing: write it as a static lambda.
/// </summary>
public static class Isolated
{
    public static void Run(Action body)
    {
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
            try
            {
                twin.Invoke(target, null);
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

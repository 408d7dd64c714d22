using System.Reflection;
using System.Runtime.Loader;

namespace Harrowdeep.Playtest;

/// <summary>
/// Runs a static method of this tool against fresh copies of its own and the game's assemblies, so a
/// restart of the game within one process starts from untouched static state, as a new process would.
/// Only text crosses over: the method takes one string and returns one.
/// </summary>
internal static class FreshCopy
{
    public static string Call(Type owner, string method, string argument)
    {
        string home = owner.Assembly.Location;
        var context = new Context(Path.GetDirectoryName(home)!);
        try
        {
            Assembly copy = context.LoadFromAssemblyPath(home);
            MethodInfo twin =
                copy.GetType(owner.FullName!, throwOnError: true)!
                    .GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(owner.FullName, method);
            try
            {
                return (string)twin.Invoke(null, [argument])!;
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
                throw;
            }
        }
        finally
        {
            context.Unload();
            ForgetSerializerCaches();
        }
    }

    /// <summary>
    /// The game reads and writes JSON through the serializer, whose shared caches keep the types of every
    /// copy; the hook that reloads code at run time empties them, and so does this.
    /// </summary>
    private static void ForgetSerializerCaches()
    {
        Type? handler = typeof(System.Text.Json.JsonSerializer).Assembly.GetType(
            "System.Text.Json.JsonSerializerOptionsUpdateHandler"
        );
        handler
            ?.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?.Invoke(null, [null]);
    }

    private sealed class Context(string folder) : AssemblyLoadContext(isCollectible: true)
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

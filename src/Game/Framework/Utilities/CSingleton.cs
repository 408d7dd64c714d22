namespace Harrowdeep.Game;

/// <summary>A plain singleton made on first use.</summary>
public class CSingleton<T>
    where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public virtual void Clear() => instance = null;
}

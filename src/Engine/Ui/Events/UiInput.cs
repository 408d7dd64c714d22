namespace Harrowdeep.Engine;

/// <summary>Routes the pointer to the interface.</summary>
public static class UiInput
{
    internal static void Dispatch() { }
}

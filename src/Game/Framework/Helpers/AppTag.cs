namespace Harrowdeep.Game;

/// <summary>The platform query: touch controls on a mobile platform, desktop controls here.</summary>
public static class AppTag
{
    public static readonly bool ismobile = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
}

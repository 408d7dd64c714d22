namespace Harrowdeep.Game.Tests.Framework;

/// <summary>Points the text resources at the tables the build ships with the program.</summary>
internal static class Shipped
{
    public static void UseTables()
    {
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
    }
}

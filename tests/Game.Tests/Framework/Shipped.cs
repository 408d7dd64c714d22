namespace Harrowdeep.Game.Tests.Framework;

/// <summary>Points the text resources at the tables the build ships with the program.</summary>
internal static class Shipped
{
    public static void UseTables()
    {
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
    }

    /// <summary>The start-up's own pool templates, which belong to later work.</summary>
    public static void PoolTemplates()
    {
        Templates.Register("fx/fx_Rogue_dead", static () => new Node("boom"));
        Templates.Register("itembox/roguebeacon", static () => new Node("beacon"));
    }
}

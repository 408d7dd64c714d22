/*
 * Turns a comma-separated list of group names into one flag per picture group, carrying the name
 * prefixes and the shapes flag through unchanged.
 */
namespace Harrowdeep.Playtest;

/// <summary>Which groups of pictures a shots run takes; all of them unless narrowed.</summary>
internal sealed record ShotGroups(
    bool Enemies,
    bool Panels,
    bool Arenas,
    bool Actions,
    bool EndBoss,
    bool Sprites,
    string PanelPrefix,
    string ActionPrefix = "",
    bool DebugShapes = false
)
{
    /// <summary>Null when a group name is unknown.</summary>
    public static ShotGroups? Parse(string? only, string? panelPrefix, string? actionPrefix = null, bool shapes = false)
    {
        string prefix = panelPrefix ?? "";
        string action = actionPrefix ?? "";
        if (string.IsNullOrWhiteSpace(only))
            return new ShotGroups(true, true, true, true, true, true, prefix, action, shapes);
        var names = only.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
        string[] known = ["enemies", "panels", "arenas", "actions", "endboss", "sprites"];
        // A list such as "," is not blank yet leaves no names, so it is refused like an unknown
        // one; matching is case-sensitive, so "Panels" fails too.
        if (names.Count == 0 || names.Any(n => !known.Contains(n)))
            return null;
        // Six adjacent bools are passed by position, so their order must match the record's; a
        // swap would still compile.
        return new ShotGroups(
            names.Contains("enemies"),
            names.Contains("panels"),
            names.Contains("arenas"),
            names.Contains("actions"),
            names.Contains("endboss"),
            names.Contains("sprites"),
            prefix,
            action,
            shapes
        );
    }
}

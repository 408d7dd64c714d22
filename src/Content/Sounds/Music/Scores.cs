namespace Harrowdeep.Content;

/// <summary>The game's sixteen pieces of music by clip name, written in the <see cref="Score"/> notation.</summary>
internal static partial class Scores
{
    private static readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal)
    {
        ["system_main"] = Lobby,
        ["system_store_BGM"] = Shop,
        ["system_settle_bgm"] = Settle,
        ["system_fight1"] = Fight1,
        ["system_fight2"] = Fight2,
        ["system_fight3"] = Fight3,
        ["system_fight4"] = Fight4,
        ["system_fight5"] = Fight5,
        ["system_BOSS1"] = Boss1,
        ["system_BOSS2"] = Boss2,
        ["system_BOSS3"] = Boss3,
        ["system_BOSS4"] = Boss4,
        ["system_BOSS5"] = Boss5,
        ["system_KillMod1"] = Rage1,
        ["system_KillMod2"] = Rage2,
        ["system_KillMod3"] = Rage3,
    };

    public static IEnumerable<string> Names => Texts.Keys;

    public static Score Read(string name) => Score.Parse(name, Texts[name]);

    /// <summary>A library entry for a piece: reading the score gives its length; rendering waits for the clip.</summary>
    public static SoundEntry Entry(string name)
    {
        Score score = Read(name);
        return new SoundEntry(name, score.LoopSeconds, SoundCategory.Music, true, () => ScoreRenderer.Render(score));
    }
}

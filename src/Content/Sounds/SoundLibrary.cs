using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Every sound of the game, by its row in the sound table: registers each as a lazily made clip at
/// "sound/" + name, and makes them in the background, music first.
/// </summary>
public static partial class SoundLibrary
{
    private static SoundEntry[]? entries;
    private static SoundEntry[]? sceneEntries;

    /// <summary>The logo's jingle: a clip of the logo scene, not a row of the sound table.</summary>
    public const string LogoJingle = "sound/system_logo";

    /// <summary>The entries in row order; building them renders nothing.</summary>
    internal static SoundEntry[] Entries => entries ??= Build();

    /// <summary>Clips that scenes hold themselves, outside the sound table: the logo's jingle.</summary>
    internal static SoundEntry[] SceneEntries =>
        sceneEntries ??= [
            SoundEntry.Effect(
                LogoJingle["sound/".Length..],
                EffectRecipes.LogoLength,
                SoundCategory.Interface,
                EffectRecipes.Logo
            ),
        ];

    /// <summary>Registers all clips. Cheap: lengths are known up front and nothing is synthesised yet. The
    /// music, most of the sounds' memory and played by one voice at a time, is kept packed.</summary>
    public static void RegisterAll()
    {
        foreach (SoundEntry[] list in new[] { Entries, SceneEntries })
        foreach (SoundEntry e in list)
            AudioClips.Register(
                "sound/" + e.Name,
                new AudioClip(e.Name, e.Length, () => Make(e), pack: e.Category == SoundCategory.Music)
            );
    }

    /// <summary>Starts making every registered clip on worker threads: the jingle, which plays within the first
    /// second, then the music, then the effects.</summary>
    public static void PrepareAll()
    {
        foreach (SoundEntry e in SceneEntries)
            AudioClips.Get("sound/" + e.Name)?.Prepare();
        foreach (SoundEntry e in Entries)
            if (e.Category == SoundCategory.Music)
                AudioClips.Get("sound/" + e.Name)?.Prepare();
        foreach (SoundEntry e in Entries)
            if (e.Category != SoundCategory.Music)
                AudioClips.Get("sound/" + e.Name)?.Prepare();
    }

    /// <summary>Whether the clip of that name is meant to loop (music and the few looping effects).</summary>
    public static bool IsLoop(string name)
    {
        foreach (SoundEntry e in Entries)
            if (e.Name == name)
                return e.Loop;
        return false;
    }

    /// <summary>Renders one entry and levels it: offset removed, loudness to its category's target, peaks
    /// bent under its ceiling, and a one-shot's edges faded so it neither starts nor stops with a click.</summary>
    internal static float[] Make(SoundEntry e)
    {
        float[] x = e.Raw();
        if (x.Length != Dsp.SamplesFor(e.Length))
            throw new InvalidOperationException(
                $"{e.Name} rendered {x.Length} samples, not {Dsp.SamplesFor(e.Length)}"
            );
        Dsp.RemoveOffset(x);
        float loudness = Dsp.Loudness(x, SoundLevels.MeasuredWhole(e.Category));
        Dsp.Scale(x, MathF.Pow(10f, (SoundLevels.Target(e.Category) - loudness) / 20f));
        Dsp.SoftLimit(x, SoundLevels.Ceiling(e.Category));
        if (!e.Loop)
            Dsp.FadeEdges(x, 0.002f, 0.02f);
        return x;
    }
}

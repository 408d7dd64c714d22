namespace Harrowdeep.Content;

/// <summary>One clip of the library: its name, length, loudness category, whether it loops, and its maker.</summary>
internal sealed record SoundEntry(string Name, float Length, SoundCategory Category, bool Loop, Func<float[]> Raw)
{
    /// <summary>A one-shot effect whose recipe draws into a buffer of the entry's length.</summary>
    public static SoundEntry Effect(string name, float length, SoundCategory category, Action<Sfx> recipe) =>
        new(name, length, category, false, () => Draw(length, recipe));

    private static float[] Draw(float length, Action<Sfx> recipe)
    {
        var s = new Sfx(length);
        recipe(s);
        return s.Buffer;
    }
}

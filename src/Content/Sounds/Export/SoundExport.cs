namespace Harrowdeep.Content;

/// <summary>One clip as written: its row name, loudness category, whether it loops, and its samples.</summary>
public sealed record ExportedSound(int Row, string Name, string Category, bool Loop, float[] Samples)
{
    public bool Music => Category == nameof(SoundCategory.Music);
}

/// <summary>Writes every clip of the library as a WAV file, for listening to the sounds outside the game.</summary>
public static class SoundExport
{
    /// <summary>
    /// Renders all clips (in parallel) into <paramref name="dir"/>, one "name.wav" each, and hands each clip to
    /// <paramref name="each"/> (called from worker threads) so it can be measured without rendering it twice.
    /// </summary>
    public static void WriteAll(string dir, Action<ExportedSound>? each = null)
    {
        Directory.CreateDirectory(dir);
        // The scene clips follow the table's rows.
        SoundEntry[] entries = [.. SoundLibrary.Entries, .. SoundLibrary.SceneEntries];
        Parallel.For(
            0,
            entries.Length,
            i =>
            {
                SoundEntry e = entries[i];
                float[] samples = SoundLibrary.Make(e);
                using (FileStream f = File.Create(Path.Combine(dir, e.Name + ".wav")))
                    WavWriter.Write(f, samples);
                each?.Invoke(new ExportedSound(i, e.Name, e.Category.ToString(), e.Loop, samples));
            }
        );
    }
}

namespace Harrowdeep.Content;

/// <summary>Writes every clip of the library as a WAV file, for listening to the sounds outside the game.</summary>
public static class SoundExport
{
    /// <summary>Renders all clips (in parallel) into <paramref name="dir"/>, one "name.wav" each.</summary>
    public static void WriteAll(string dir)
    {
        Directory.CreateDirectory(dir);
        SoundEntry[] entries = SoundLibrary.Entries;
        Parallel.ForEach(
            entries,
            e =>
            {
                float[] samples = SoundLibrary.Make(e);
                using FileStream f = File.Create(Path.Combine(dir, e.Name + ".wav"));
                WavWriter.Write(f, samples);
            }
        );
    }
}

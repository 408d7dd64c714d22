/*
 * Exports the sounds to a folder, then turns measurements taken during that export into
 * spectrogram pictures and a report. Create wires the parsed folder argument to Run, whose return
 * value serves as the exit code. Run has to export first, because the export callback fills the
 * collection that the later steps read.
 */
using System.CommandLine;
using Harrowdeep.Content;

namespace Harrowdeep.Playtest;

/// <summary>The "sounds" command: writes every sound of the game as a WAV file, for listening outside the game.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var dir = new Argument<string>("DIR") { Description = "Folder for the WAV files" };
        var command = new Command(
            "sounds",
            "Write every sound and music track as a WAV file, measure them and picture their spectra"
        )
        {
            dir,
        };
        command.SetAction(r => Run(r.GetValue(dir)!));
        return command;
    }

    private static int Run(string dir)
    {
        string full = Path.GetFullPath(dir);
        try
        {
            // A concurrent bag accepts additions from several threads at once but promises no
            // order, so the rows are sorted before use.
            var measured = new System.Collections.Concurrent.ConcurrentBag<Measured>();
            // Each sound is measured with the pixel width of the picture it will appear in.
            SoundExport.WriteAll(
                full,
                s =>
                    measured.Add(
                        SoundMeasure.Measure(
                            s,
                            s.Music ? SpectrogramSheets.MusicColumns : SpectrogramSheets.TileColumns
                        )
                    )
            );
            var rows = measured.OrderBy(m => m.Figures.Row).ToList();
            SpectrogramSheets.WriteMusic(
                Path.Combine(full, "spectrogram-music.png"),
                rows.Where(m => m.Figures.Category == "Music").ToList()
            );
            int sheets = SpectrogramSheets
                .WriteEffects(full, rows.Where(m => m.Figures.Category != "Music").ToList())
                .Count;
            Console.WriteLine(
                $"Measures in sounds.json, spectrograms in spectrogram-music.png and {sheets} effect sheets"
            );
            SoundReport.Write(full, rows);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access failures give code 5; other exceptions leave Run.
            Console.Error.WriteLine("The folder " + full + " cannot be written: " + e.Message);
            return 5;
        }
        // Counts what is on disk, so WAV files from earlier runs are included.
        int count = Directory.GetFiles(full, "*.wav").Length;
        Console.WriteLine("Sounds written to " + full + " (" + count + " WAV files there)");
        return 0;
    }
}

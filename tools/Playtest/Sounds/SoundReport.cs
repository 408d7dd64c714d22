using System.Text.Json;
using System.Text.RegularExpressions;

namespace Harrowdeep.Playtest;

/// <summary>
/// Judges the measured clips as a listener would: silence, clipping, clicks at the ends, a jumping loop seam,
/// a loudness far from the clip's family, and two music rows that are the same piece.
/// </summary>
internal static partial class SoundReport
{
    /// <summary>Music pieces are compared by whole-clip RMS, within this many dB of their median.</summary>
    public const double MusicTolerance = 3;

    /// <summary>One-shots are compared by their loudest 400 ms, within this many dB of their family's median.</summary>
    public const double EffectTolerance = 4;

    /// <summary>A one-shot whose first or last sample is above this (-60 dBFS) starts or stops with a click.</summary>
    public const double EndJump = 0.001;

    /// <summary>A loop's seam may step this many times the clip's 99th-percentile step.</summary>
    public const double SeamTolerance = 2;

    /// <summary>Silent: nothing over -40 dBFS.</summary>
    public const double SilentPeakDb = -40;

    /// <summary>A one-shot that sounds this late after its trigger lags it.</summary>
    public const double LateStartMs = 30;

    /// <summary>A silent stretch this long inside a music loop is heard as a drop-out.</summary>
    public const double MusicGapSeconds = 1;

    /// <summary>Music rows whose aligned chroma sequences correlate this well are the same piece.</summary>
    public const double SamePiece = 0.9;

    /// <summary>
    /// The family a clip is judged against, from its name. Clips of one kind but different loudness categories
    /// are set apart on purpose (the rifle sits under the shotgun), so the category is part of the family.
    /// </summary>
    public static string Family(SoundFigures f)
    {
        if (f.Category == "Music")
            return "music";
        string n = f.Name;
        string kind =
            EnemyHurt().IsMatch(n) ? "enemy hurt"
            : EnemyDeath().IsMatch(n) ? "enemy death"
            : EnemyAttack().IsMatch(n) ? "enemy attack"
            : WeaponShot().IsMatch(n) ? "weapon shot"
            : n.StartsWith("voice_reload_", StringComparison.Ordinal) ? "reload"
            : n.StartsWith("voice_Dsword_", StringComparison.Ordinal) ? "sword"
            : n.StartsWith("voice_BOSS_", StringComparison.OrdinalIgnoreCase) ? "boss attack"
            : n.StartsWith("voice_pick_", StringComparison.Ordinal) ? "pick-up"
            : n.StartsWith("rogue_voice_", StringComparison.Ordinal) ? "gadget"
            : n.Contains("skill", StringComparison.Ordinal) ? "skill"
            : n.Contains("behit", StringComparison.Ordinal) ? "hit"
            : n.StartsWith("system_", StringComparison.Ordinal) ? "interface"
            : "other";
        return kind + "/" + f.Category;
    }

    [GeneratedRegex(@"^voice_beshot_E\d+$")]
    private static partial Regex EnemyHurt();

    [GeneratedRegex(@"^voice_dead_E\d+$")]
    private static partial Regex EnemyDeath();

    [GeneratedRegex(@"^voice_attack_E\d+$")]
    private static partial Regex EnemyAttack();

    [GeneratedRegex(@"^voice_(rifle|shotgun|laser|firegun_\d|GrenadeGun_\d|balllaser_fire)$")]
    private static partial Regex WeaponShot();

    /// <summary>The loudness figure a clip's family compares: the whole RMS for music, else the loudest 400 ms.</summary>
    public static double Level(SoundFigures f) => f.Category == "Music" ? f.RmsDb : f.Loudest400MsDb;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public sealed record Pair(string A, string B, double Spectrum, double Chroma, double Sequence, double Onsets);

    /// <summary>Writes sounds.json and prints the summary and every failing row; returns the number of faults.</summary>
    public static int Write(string dir, IReadOnlyList<Measured> all)
    {
        var faults = new List<string>();
        var family = all.ToDictionary(m => m.Figures.Name, m => Family(m.Figures));
        var medians = all.GroupBy(m => family[m.Figures.Name])
            .ToDictionary(g => g.Key, g => Median(g.Select(m => Level(m.Figures))));
        foreach (Measured m in all)
        {
            SoundFigures f = m.Figures;
            string fam = family[f.Name];
            bool music = f.Category == "Music";
            if (f.PeakDb < SilentPeakDb)
                faults.Add($"{f.Name}: silent, peak {f.PeakDb} dBFS");
            if (f.Clipped > 0)
                faults.Add($"{f.Name}: {f.Clipped} samples at full scale");
            if (!f.Loop && (Math.Abs(f.FirstSample) > EndJump || Math.Abs(f.LastSample) > EndJump))
                faults.Add($"{f.Name}: clicks at its ends, first {f.FirstSample}, last {f.LastSample}");
            if (f.Loop && f.SeamRatio > SeamTolerance)
                faults.Add($"{f.Name}: seam step {f.SeamStep}, {f.SeamRatio}x its typical step {f.TypicalStep}");
            if (!f.Loop && f.LeadingSilenceMs > LateStartMs)
                faults.Add($"{f.Name}: sounds {f.LeadingSilenceMs} ms after it starts");
            if (music && f.LongestSilenceSeconds >= MusicGapSeconds)
                faults.Add($"{f.Name}: a silent stretch of {f.LongestSilenceSeconds} s");
            double tolerance = music ? MusicTolerance : EffectTolerance;
            double off = Level(f) - medians[fam];
            if (Math.Abs(off) > tolerance)
                faults.Add($"{f.Name}: {Level(f):F1} dB, {off:+0.0;-0.0} dB from its family {fam} (±{tolerance} dB)");
        }

        var musicRows = all.Where(m => m.Figures.Category == "Music").ToList();
        var pairs = new List<Pair>();
        for (int i = 0; i < musicRows.Count; i++)
        for (int j = i + 1; j < musicRows.Count; j++)
            pairs.Add(Compare(musicRows[i], musicRows[j]));
        pairs.Sort((a, b) => Score(b).CompareTo(Score(a)));
        foreach (Pair p in pairs.Where(p => p.Sequence >= SamePiece))
            faults.Add($"{p.A} and {p.B}: the same piece, aligned chroma correlation {p.Sequence:F3}");

        var families = medians
            .Keys.OrderBy(k => k)
            .Select(k =>
            {
                var levels = all.Where(m => family[m.Figures.Name] == k).Select(m => Level(m.Figures)).ToList();
                return new
                {
                    Family = k,
                    Count = levels.Count,
                    Median = Math.Round(medians[k], 2),
                    Quietest = levels.Min(),
                    Loudest = levels.Max(),
                    Spread = Math.Round(levels.Max() - levels.Min(), 2),
                };
            })
            .ToList();
        var report = new
        {
            Tolerances = new
            {
                MusicRmsDb = MusicTolerance,
                EffectLoudest400MsDb = EffectTolerance,
                EndJump,
                SeamTimesTypicalStep = SeamTolerance,
                SilentPeakDb,
                LateStartMs,
                MusicGapSeconds,
                SamePieceChromaCorrelation = SamePiece,
            },
            Rows = all.Select(m => new { m.Figures, Family = family[m.Figures.Name] }),
            Families = families,
            MusicPairs = pairs,
            Faults = faults,
        };
        File.WriteAllText(Path.Combine(dir, "sounds.json"), JsonSerializer.Serialize(report, Indented));

        SoundFigures loudMusic = musicRows.MaxBy(m => m.Figures.RmsDb)!.Figures;
        SoundFigures softMusic = musicRows.MinBy(m => m.Figures.RmsDb)!.Figures;
        SoundFigures worstEnd = all.Where(m => !m.Figures.Loop)
            .MaxBy(m => Math.Max(Math.Abs(m.Figures.FirstSample), Math.Abs(m.Figures.LastSample)))!
            .Figures;
        SoundFigures worstSeam = all.Where(m => m.Figures.Loop).MaxBy(m => m.Figures.SeamRatio)!.Figures;
        Pair closest = pairs[0];
        Console.WriteLine(
            $"{all.Count} clips: music RMS {softMusic.RmsDb:F1} ({softMusic.Name}) to {loudMusic.RmsDb:F1} dBFS ({loudMusic.Name}); "
                + $"widest family spread {families.MaxBy(f => f.Spread)!.Spread:F1} dB ({families.MaxBy(f => f.Spread)!.Family}); "
                + $"worst end {Math.Max(Math.Abs(worstEnd.FirstSample), Math.Abs(worstEnd.LastSample))} ({worstEnd.Name}); "
                + $"worst seam {worstSeam.SeamRatio}x ({worstSeam.Name}); most alike music {closest.A} and {closest.B} "
                + $"(chroma {closest.Chroma:F3}, aligned {closest.Sequence:F3}, spectrum {closest.Spectrum:F3}); "
                + $"{faults.Count} faults"
        );
        foreach (string f in faults)
            Console.WriteLine("  " + f);
        return faults.Count;
    }

    private static double Score(Pair p) => p.Sequence + p.Chroma + p.Spectrum;

    /// <summary>
    /// How alike two pieces are: their mean spectra (correlation of dB per band), mean chroma (cosine), chroma
    /// frame by frame over their shared length (the figure a copy cannot escape), and onset envelopes.
    /// </summary>
    private static Pair Compare(Measured a, Measured b)
    {
        double spectrum = Correlation(
            a.MeanSpectrum.Select(v => (double)v).ToArray(),
            b.MeanSpectrum.Select(v => (double)v).ToArray()
        );
        double chroma = Cosine(a.Chroma, b.Chroma);
        int n = Math.Min(a.ChromaFrames.Length, b.ChromaFrames.Length);
        var sa = new double[n * 12];
        var sb = new double[n * 12];
        for (int f = 0; f < n; f++)
        for (int p = 0; p < 12; p++)
        {
            sa[f * 12 + p] = a.ChromaFrames[f][p];
            sb[f * 12 + p] = b.ChromaFrames[f][p];
        }
        double sequence = Correlation(sa, sb);
        double onsets = Correlation(
            a.Onsets.Take(n).Select(v => (double)v).ToArray(),
            b.Onsets.Take(n).Select(v => (double)v).ToArray()
        );
        return new Pair(
            a.Figures.Name,
            b.Figures.Name,
            Math.Round(spectrum, 4),
            Math.Round(chroma, 4),
            Math.Round(sequence, 4),
            Math.Round(onsets, 4)
        );
    }

    private static double Cosine(float[] a, float[] b)
    {
        double ab = 0,
            aa = 0,
            bb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            ab += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
    }

    private static double Correlation(double[] a, double[] b)
    {
        int n = Math.Min(a.Length, b.Length);
        if (n < 2)
            return 0;
        double ma = a.Take(n).Average();
        double mb = b.Take(n).Average();
        double ab = 0,
            aa = 0,
            bb = 0;
        for (int i = 0; i < n; i++)
        {
            ab += (a[i] - ma) * (b[i] - mb);
            aa += (a[i] - ma) * (a[i] - ma);
            bb += (b[i] - mb) * (b[i] - mb);
        }
        return aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
    }

    private static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }
}

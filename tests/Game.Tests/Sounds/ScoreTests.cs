/*
 * Tests the text format for music from parsing to rendered samples. Most tests join the shared
 * Header with a few lines, pass them through Score.Parse and ScoreRenderer.Render, and measure the
 * result: pitch, length, the seam of the loop or the error message. The last test reads the game's
 * own pieces and looks at which tracks their sections play. Frequency turns samples into a pitch
 * and needs a steady tone.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Sounds;

public class ScoreTests
{
    /// <summary>
    /// The blank last line ends the header with a line break, so a body can be joined straight on.
    /// At tempo 120 a beat lasts half a second and a bar of four beats two seconds.
    /// </summary>
    private const string Header = """
        tempo 120
        key A minor
        room 0.3 0.5 0
        track tone key bass_sub oct=4
        track rel rel bass_sub oct=4
        track pad chord pad_warm oct=4
        track kick kick

        """;

    [Fact]
    public void Notes_sound_at_the_pitch_their_degree_names() =>
        Isolated.Run(static () =>
        {
            (string Lines, float Hz)[] cases =
            [
                // Key tracks count from the key note: degree 1 of A minor at octave 4 is A4, 3 is C5, 5' is E6.
                ("chords 1\ntone /4 1 - - -", 440f),
                ("chords 1\ntone /4 3 - - -", 523.25f),
                ("chords 1\ntone /4 5' - - -", 1318.5f),
                ("chords 1\ntone /4 b3 - - -", 493.88f),
                // Relative tracks count from the chord's root: the third of the fourth chord (D minor) is F.
                ("chords 4\nrel /4 3 - - -", 698.46f),
                // Chords on the fifth degree and above sit an octave lower: the root of the sixth chord is F4.
                ("chords 6\nrel /4 1 - - -", 349.23f),
            ];
            foreach ((string lines, float hz) in cases)
            {
                Score score = Score.Parse("test", Header + "section A 1\n" + lines + "\nform A\n");
                float[] x = ScoreRenderer.Render(score);
                // The window lies within the two-second note, clear of its start and end. One
                // percent is far less than a semitone, about 6 percent, so a neighbouring note
                // cannot pass.
                Assert.Equal(hz, Frequency(x, 0.3f, 1.5f), hz * 0.01f);
            }
        });

    [Fact]
    public void A_score_is_as_long_as_its_form_and_sections_can_borrow_and_silence_lines() =>
        Isolated.Run(static () =>
        {
            // A has two bars and B one, so the form A B A plays 2 + 1 + 2.
            Score score = Score.Parse(
                "test",
                Header
                    + """
                    section A 2
                    chords 1 5
                    kick x...x...x...x...
                    pad  x-------x-------
                    section B 1 from A
                    pad -
                    form A B A
                    """
            );
            // Five bars of four beats at 120 beats a minute.
            Assert.Equal(10f, score.LoopSeconds, 0.001f);
            // B borrows both chords although it is one bar long, loses the pad through the lone
            // dash and keeps the kick.
            Assert.Equal(2, score.Sections["B"].Chords.Count);
            Assert.False(score.Sections["B"].Lines.ContainsKey("pad"));
            Assert.True(score.Sections["B"].Lines.ContainsKey("kick"));
            Assert.Equal(score.LoopSamples, ScoreRenderer.Render(score).Length);
        });

    [Fact]
    public void A_note_ringing_past_the_end_of_the_loop_sounds_at_its_start() =>
        Isolated.Run(static () =>
        {
            // One note on the last beat of a silent bar: its tail must come round to the loop's start.
            Score score = Score.Parse("test", Header + "section A 1\nchords 1\ntone /4 . . . 1\nform A\n");
            float[] x = ScoreRenderer.Render(score);
            // A twentieth of a second from the loop's start. The note begins at 1.5 of 2 seconds,
            // so any sound here has come round the end.
            int tail = AudioClip.SampleRate / 20;
            Assert.True(Dsp.Peak(x.AsSpan(0, tail)) > 0.05f);
            // The second quarter must be silent, which shows that the sound at the start is a
            // fading tail and not a second note.
            Assert.True(Dsp.Peak(x.AsSpan(x.Length / 4, x.Length / 4)) < 1e-3f);
            float largestStep = 0f;
            for (int i = 1; i < x.Length; i++)
                largestStep = MathF.Max(largestStep, MathF.Abs(x[i] - x[i - 1]));
            // The step from the last sample back to the first may not exceed the largest step
            // inside the loop, or the seam would click.
            Assert.True(MathF.Abs(x[0] - x[^1]) <= largestStep);
        });

    [Fact]
    public void Mistakes_in_a_score_are_reported_with_what_is_wrong() =>
        Isolated.Run(static () =>
        {
            (string Body, string Message)[] cases =
            [
                ("section A 1\nkick x...x...x...x..\nform A\n", "kick in A has 15 steps"),
                ("section A 1\nflute 1\nform A\n", "no track flute"),
                ("section A 1\ntone 1 q - -\nform A\n", "bad note q"),
                ("section A 1\nkick x...\n", "no form"),
                ("track x key snare\nsection A 1\nform A\n", "wrong mode"),
            ];
            foreach ((string body, string message) in cases)
            {
                // Parsing and rendering share the lambda, so a mistake may be reported by either
                // stage.
                var e = Assert.Throws<FormatException>(() => ScoreRenderer.Render(Score.Parse("test", Header + body)));
                Assert.Contains(message, e.Message, StringComparison.Ordinal);
            }
        });

    [Fact]
    public void Every_piece_reads_and_has_drums_bass_harmony_and_a_tune_in_two_or_more_sections() =>
        Isolated.Run(static () =>
        {
            foreach (string name in Scores.Names)
            {
                Score s = Scores.Read(name);
                Assert.True(s.Sections.Count >= 2, name);
                // Collects tracks with a line in a section the form plays, so a track that is
                // declared but unused does not count.
                var playing = s.Form.SelectMany(f => f.Lines.Keys).Select(k => s.Tracks[k]).ToHashSet();
                Assert.Contains(playing, t => t.Mode == TrackMode.Drum);
                // Relative tracks are split by octave: up to 2 counts as bass, while 3 and above
                // can serve as harmony below.
                Assert.Contains(playing, t => t.Mode == TrackMode.Relative && t.Octave <= 2);
                Assert.Contains(
                    playing,
                    t => t.Mode == TrackMode.Chord || t.Mode == TrackMode.Relative && t.Octave >= 3
                );
                Assert.Contains(playing, t => t.Mode == TrackMode.Key);
            }
        });

    /// <summary>The pitch of a steady tone, from its rising zero crossings between two times.</summary>
    private static float Frequency(float[] x, float from, float to)
    {
        int a = (int)(from * AudioClip.SampleRate);
        int b = (int)(to * AudioClip.SampleRate);
        int first = -1;
        int last = -1;
        int crossings = 0;
        for (int i = a + 1; i < b; i++)
            if (x[i - 1] < 0 && x[i] >= 0)
            {
                if (first < 0)
                    first = i;
                last = i;
                crossings++;
            }
        // Crossings enclose one period fewer than their number: 5 crossings over 0.01 seconds are
        // 4 periods, or 400 Hz. A single crossing gives 0 / 0, which is NaN and fails the
        // comparison.
        return (crossings - 1) / ((last - first) / (float)AudioClip.SampleRate);
    }
}

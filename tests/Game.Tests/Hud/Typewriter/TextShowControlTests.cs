/*
 * Checks how TextShowControl turns a string into characters and types them into a label over time,
 * alone or paced by a voice clip. Each test builds a typewriter with Make, calls Play, then moves
 * simulated time by ticking the world and compares the label, the prepared characters and the
 * count of completion events. Steps advances by whole physics steps, while the voice test uses
 * plain 0.02 second ticks and changes the time scale.
 */
namespace Harrowdeep.Game.Tests.Hud.Typewriter;

public class TextShowControlTests
{
    private const char Wide = TextShowControl.FullWidthSpace;

    /// <summary>A typewriter on a live node with its label beside it; it counts its completion events.</summary>
    private static (TextShowControl typer, Text label, int[] done) Make(bool active = true)
    {
        var node = new Node("typer");
        node.MakeRect();
        node.SetActive(active);
        Text label = new Node("label", node).AddComponent<Text>();
        TextShowControl typer = node.AddComponent<TextShowControl>();
        typer.m_Conetnt = label;
        // The listener and the caller share this one-element array; a plain int in the returned
        // tuple would be a copy stuck at zero.
        int[] done = [0];
        typer.m_CallBack.AddListener(() => done[0]++);
        World.Tick(0.02f);
        return (typer, label, done);
    }

    /// <summary>Frames of exactly one physics step each.</summary>
    private static void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            World.Tick(Time.FixedDeltaTime);
    }

    [Fact]
    public void A_space_becomes_full_width_shows_a_step_after_the_letter_and_costs_no_time() =>
        Isolated.Run(static () =>
        {
            var (typer, label, _) = Make();
            typer.Play("a b");
            Assert.Equal(['a', Wide, 'b'], typer.m_Text_Char);
            Assert.Equal("", label.Value);
            // The first frame only starts; the first turn types at once, one step of one character a second.
            Steps(1);
            Assert.Equal("a", label.Value);
            Steps(1);
            Assert.Equal("a" + Wide, label.Value);
            // At one character a second, the letter after the blank comes a second in, not two.
            Steps(46);
            // 48 steps have run here and 52 at the next check, so the letter has to appear around
            // step 50, one second in. A blank that took its own turn would push it to about step
            // 100.
            Assert.Equal("a" + Wide, label.Value);
            Steps(4);
            Assert.Equal("a" + Wide + "b", label.Value);
        });

    [Fact]
    public void An_indent_goes_before_the_first_line_and_after_every_line_feed() =>
        Isolated.Run(static () =>
        {
            var (typer, _, _) = Make();
            typer.m_TextIndent = 2;
            typer.Play("ab\ncd");
            string i = new(Wide, 2);
            // Two indents of 2, four letters and the line feed make 9 characters, and they are
            // ready as soon as Play returns, without a tick.
            Assert.Equal(i + "ab\n" + i + "cd", new string(typer.m_Text_Char));
        });

    [Fact]
    public void A_voice_paces_the_typing_and_the_event_waits_for_it_to_end() =>
        Isolated.Run(static () =>
        {
            var (typer, label, done) = Make();
            var voice = new AudioClip("voice", 4, static () => []);
            string text = new('x', 40);
            typer.Play(text, voice);
            // The speed comes from the voice: 40 characters over 4 seconds give 10 a second.
            Assert.Equal(10, typer.m_ShowSpeed);
            // Game time runs twice as fast as the voice's own clock: the text is out in two real seconds.
            Time.TimeScale = 2;
            // 110 ticks are 2.2 real seconds but 4.4 of game time, so the 4 seconds of typing are
            // over while the voice has 1.8 left. The next 100 ticks reach 4.2 and pass its end.
            for (int i = 0; i < 110; i++)
                World.Tick(0.02f);
            Assert.Equal(text, label.Value);
            Assert.True(typer.m_AudioSource!.IsPlaying);
            Assert.Equal(0, done[0]);
            for (int i = 0; i < 100; i++)
                World.Tick(0.02f);
            Assert.Equal(1, done[0]);
            Assert.Null(typer.m_AudioSource);
            Assert.Null(typer.Node.GetComponent<AudioSource>());
        });

    [Fact]
    public void Pause_holds_the_text_and_recovery_goes_on_from_there_while_stop_ends_it_silently() =>
        Isolated.Run(static () =>
        {
            var (typer, label, done) = Make();
            typer.m_ShowSpeed = 10;
            typer.Play("abcdefghij");
            // At ten a second a letter takes five steps and the first comes at once, so eleven
            // steps give three letters.
            Steps(11);
            string held = label.Value;
            Assert.Equal("abc", held);
            typer.Pause();
            Steps(30);
            Assert.Equal(held, label.Value);
            typer.Recovery();
            Steps(5);
            Assert.Equal("abcd", label.Value);
            typer.Stop();
            // Sixty steps would be time enough for the six letters left, so an unchanged label
            // means the typing has really ended.
            Steps(60);
            Assert.Equal("abcd", label.Value);
            Assert.Equal(0, done[0]);
        });

    [Fact]
    public void On_an_inactive_node_play_prepares_only_and_an_empty_text_ends_after_a_frame_a_step_and_a_frame() =>
        Isolated.Run(static () =>
        {
            var (typer, label, done) = Make(active: false);
            label.Value = "old";
            typer.Play("hi");
            Assert.Equal(['h', 'i'], typer.m_Text_Char);
            typer.Node.SetActive(true);
            // Activating the node later does not start the text prepared before; only a new Play
            // does.
            Steps(10);
            Assert.Equal("old", label.Value);

            typer.Play("");
            Steps(2);
            Assert.Equal(0, done[0]);
            Steps(1);
            Assert.Equal(1, done[0]);
            Steps(5);
            Assert.Equal(1, done[0]);
        });
}

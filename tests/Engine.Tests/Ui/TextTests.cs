using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

public class TextTests
{
    // With the estimate measurer a Latin letter at size 20 is 11 wide, a space 5.6, a CJK character 20.

    [Fact]
    public void Wrapping_breaks_at_spaces_then_inside_long_words_and_between_cjk_characters() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var t = UiKit.Add<Text>(canvas.Node, "t", 0, 0, 80, 400);
            t.Size = 20;
            (string Text, string[] Lines)[] cases =
            [
                ("aaaa bbbb cccc", ["aaaa", "bbbb", "cccc"]),
                ("aaa bbb", ["aaa bbb"]),
                ("aaaaaaaaaaaa", ["aaaaaaa", "aaaaa"]),
                ("一二三四五六七", ["一二三四", "五六七"]),
                // A closing mark never starts a line, an opening one never ends it.
                ("一二三四，五六", ["一二三", "四，五六"]),
                ("一二三四!", ["一二三", "四!"]),
                ("一二三（四五", ["一二三", "（四五"]),
                ("ab\n\ncd", ["ab", "", "cd"]),
                // A no-break space holds a number to its unit.
                ("aaaa 3\u00A0s", ["aaaa", "3\u00A0s"]),
            ];
            foreach (var c in cases)
            {
                t.Value = c.Text;
                Assert.Equal(c.Lines.Length, t.LineCount);
                for (int i = 0; i < c.Lines.Length; i++)
                    Assert.Equal(c.Lines[i], t.GetLine(i));
            }
            t.Wrap = false;
            t.Value = "aaaa bbbb cccc";
            Assert.Equal(1, t.LineCount);
        });

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits_and_stops_at_the_minimum() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var t = UiKit.Add<Text>(canvas.Node, "t", 0, 0, 200, 30);
            t.BestFit = true;
            t.MinSize = 10;
            t.MaxSize = 40;
            t.Wrap = false;
            t.Value = "abcdefghij";
            // Ten letters at 0.55 per unit of size fit 200 wide at 36, and 36 * 1.25 = 45 > 30 tall; 24 fits both.
            Assert.Equal(24, t.LaidOutSize);
            t.Value = "abcdefghijabcdefghijabcdefghijabcdefghij";
            Assert.Equal(10, t.LaidOutSize);
            t.BestFit = false;
            Assert.Equal(t.Size, t.LaidOutSize);
        });

    [Fact]
    public void Lines_are_aligned_in_the_box_and_a_fade_reuses_the_line_textures() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var t = UiKit.Add<Text>(canvas.Node, "t", 0, 0, 200, 100);
            t.Size = 20;
            t.Value = "ab\nabcd";
            t.Alignment = Alignment.UpperRight;
            World.Tick(0.033f);
            List<UiQuad> q = UiKit.Draw(canvas);
            Assert.Equal(2, q.Count);
            // Right edges at the box's right edge; first line's top at the box's top; 25 between baselines.
            Assert.Equal(1060, q[0].P2.X, 3);
            Assert.Equal(1060 - 22, q[0].P0.X, 3);
            Assert.Equal(590, q[0].P2.Y, 3);
            Assert.Equal(565, q[1].P2.Y, 3);
            var first = q[0].Texture;
            t.Alpha = 0.3f;
            q = UiKit.Draw(canvas);
            Assert.Same(first, q[0].Texture);
            Assert.Equal(0.3f, q[0].Color.A, 4);
        });

    [Fact]
    public void A_click_on_a_link_raises_its_id() =>
        Isolated.Run(static () =>
        {
            Canvas canvas = UiKit.NewCanvas();
            var t = UiKit.Add<LinkText>(canvas.Node, "t", 0, 0, 400, 40);
            t.Size = 20;
            t.Alignment = Alignment.MiddleLeft;
            t.Value = "read the terms now";
            t.AddLink(9, 5, "terms");
            var got = new List<string>();
            t.OnLinkClicked.AddListener(got.Add);
            World.Tick(0.033f);
            // "read the " is 7 letters and 2 spaces wide: 88.2; "terms" runs to 143.2. The box starts at 760.
            Pointer.Click(new Vector2(760 + 100, 540));
            Pointer.Click(new Vector2(760 + 40, 540));
            Pointer.Click(new Vector2(760 + 150, 540));
            Assert.Equal(["terms"], got);
        });
}

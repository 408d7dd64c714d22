/*
 * Checks the floating hit labels, which come from a fixed pool for each kind of hit. ShowText
 * chooses a pool by the kind, or by the critical flag when no special kind matches, writes the
 * text into that pool's next label and advances the pool's own index. Labels are reused in a ring
 * instead of being created, so an old number is overwritten once the ring comes round. Built
 * supplies a fresh, shown panel to each test.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Hud;

public class HitTextPanelTests
{
    /// <summary>
    /// Templates are registered before the show because the panel is built from them; after it, all
    /// pools are filled and ready.
    /// </summary>
    private static HitTextPanel Built()
    {
        GameEnter.gamebase = new Node("gamebase");
        HudTemplates.RegisterAll();
        var panel = new HitTextPanel();
        HudCore.Register(HudTag.HitTextPanel, panel);
        HudCore.Show(HudTag.HitTextPanel, HudOpenType.AddOpen);
        return panel;
    }

    private static string TextOf(HitTextPanel.HitEffect label) => label.text!.Value;

    [Fact]
    public void Every_kind_has_twenty_parked_labels_and_reuses_them_in_turn() =>
        Isolated.Run(static () =>
        {
            HitTextPanel p = Built();
            List<HitTextPanel.HitEffect>[] pools =
            [
                p.hitEffects,
                p.hitcrit,
                p.describe,
                p.deadList,
                p.porList,
                p.frieList,
                p.lifrieList,
                p.yefrieList,
            ];
            foreach (List<HitTextPanel.HitEffect> pool in pools)
            {
                Assert.Equal(HitTextPanel.PoolSize, pool.Count);
                Assert.All(pool, l => Assert.NotNull(l.anim));
                Assert.Equal(HitTextPanel.Parked, pool[1].transform.LocalPosition);
            }
            // Values start at 1, so label n - 1 carries n until the ring closes. The index holds
            // the next slot: after 21 calls on 20 labels it is 1.
            for (int i = 1; i <= 21; i++)
                p.ShowText(Vector3.Zero, i, false, null);
            // The 21st hit took the first label again and the others kept their numbers.
            Assert.Equal("21", TextOf(p.hitEffects[0]));
            Assert.Equal("2", TextOf(p.hitEffects[1]));
            Assert.Equal("20", TextOf(p.hitEffects[19]));
            Assert.Equal(1, p.hitindex);
            // Each pool counts for itself, so normal hits leave the critical index alone.
            Assert.Equal(0, p.critindex);
            // The animators need one tick to enter the state asked for; an unused label stays in
            // "idle".
            World.Tick(0.1f);
            Assert.Equal("fire", p.hitEffects[0].anim!.GetCurrentState(0).Name);
            Assert.Equal("idle", p.hitcrit[0].anim!.GetCurrentState(0).Name);
        });

    [Fact]
    public void The_kind_picks_the_pool_and_the_critical_flag_only_decides_among_the_rest() =>
        Isolated.Run(static () =>
        {
            (string? Kind, bool Crit, string Node)[] cases =
            [
                ("Dead", false, "deadtext"),
                ("Por", true, "portext"),
                ("Frie", true, "frietext"),
                ("LiFrie", false, "lifrietext"),
                ("YeFrie", false, "yefrietext"),
                (null, true, "effectcrit"),
                (null, false, "effect"),
                ("dead", false, "effect"),
                ("DEAD", true, "effectcrit"),
            ];
            // Kinds are matched by exact case: "dead" and "DEAD" are unknown and fall through to
            // the critical flag, whereas "Por" and "Frie" keep their pools even with the flag set.
            HitTextPanel p = Built();
            int value = 0;
            foreach ((string? kind, bool crit, string node) in cases)
            {
                // Values run -7, -14 and so on to -63, so each call has a text of its own and
                // cannot be mistaken for an earlier one. Being negative, they also show that the
                // sign is kept.
                value -= 7;
                p.ShowText(Vector3.Zero, value, crit, kind);
                // Searches the whole pool, so the check depends on the pool chosen and not on the
                // slot.
                Assert.Contains(Pool(p, node), l => TextOf(l) == value.ToString(CultureInfo.InvariantCulture));
            }
            // Two calls went to each of the normal and critical pools, one to every other.
            Assert.Equal(2, p.hitindex);
            Assert.Equal(2, p.critindex);
            Assert.Equal(1, p.deadindex);
            Assert.Equal(0, p.describeindex);
        });

    [Fact]
    public void A_dodge_shows_its_word_whatever_the_value_and_large_values_keep_every_digit() =>
        Isolated.Run(static () =>
        {
            HitTextPanel p = Built();
            // Read before the call, because a dodge must leave this word in place and ignore the
            // 12345 passed with it.
            string word = TextOf(p.describe[0]);
            p.ShowText(Vector3.Zero, 12345, false, HitTextPanel.Miss);
            Assert.Equal(word, TextOf(p.describe[0]));
            Assert.NotEqual("m", word);
            Assert.Equal(1, p.describeindex);
            p.ShowText(Vector3.Zero, 999999999, false, HitTextPanel.Dead);
            // Nine digits come out in full, without group separators or a shortened form.
            Assert.Equal("999999999", TextOf(p.deadList[0]));
        });

    /// <summary>
    /// Maps a template node's name to its pool for the table of cases; "effect" and any unlisted
    /// name give the normal pool.
    /// </summary>
    private static List<HitTextPanel.HitEffect> Pool(HitTextPanel p, string node) =>
        node switch
        {
            "deadtext" => p.deadList,
            "portext" => p.porList,
            "frietext" => p.frieList,
            "lifrietext" => p.lifrieList,
            "yefrietext" => p.yefrieList,
            "effectcrit" => p.hitcrit,
            _ => p.hitEffects,
        };
}

/*
 * Tests the chest panel from its opening show to the claim. Each test fills ChestCore by hand
 * through Fill, opens the panel, and then moves time with Pass or calls the click handlers
 * directly. The show has two timed stages: the item row appears at about 6.5 s, or at once on a
 * skip, and the slot contents with the claim follow half a second later. Several tests therefore
 * let time run past those moments after a skip or claim, to prove that no timer is left behind.
 */
using Harrowdeep.Game.Tests.Run;
using static Harrowdeep.Game.Tests.Chest.ChestFixture;

namespace Harrowdeep.Game.Tests.Chest;

public class ChestPanelTests
{
    /// <summary>
    /// These are the type numbers that go first in the tuples given to Fill. Fill adds up values
    /// per type for everything but cards, so two gold items become one gold total.
    /// </summary>
    private const int Gold = 1;
    private const int Diamond = 2;
    private const int Card = ChestCore.CardItem;

    /// <summary>
    /// Checks all slots, also the ones past the filled count. The picture's parent is the slot
    /// itself, which can be visible while its picture and text are still hidden.
    /// </summary>
    private static void Slots(ChestPanel p, int shown, bool contents)
    {
        for (int i = 0; i < ChestPanel.SlotCount; i++)
        {
            Node? slot = p.m_ImgChestItems[i].Node.Parent;
            Assert.Equal(i < shown, Active(slot));
            Assert.Equal(i < shown && contents, Active(p.m_ImgChestItems[i].Node));
            Assert.Equal(i < shown && contents, Active(p.m_TxtChestItems[i].Node));
        }
    }

    [Fact]
    public void The_show_lights_a_beam_per_item_and_the_grade_effects_then_reveals_the_slots_and_the_claim() =>
        Isolated.Run(static () =>
        {
            Profile();
            Register();
            Fill(2, (Gold, 1, 100), (Gold, 2, 300), (Diamond, 4, 10));
            ChestPanel p = Open();
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.True(Active(p.m_BtnSkipAni!.Node));
            Assert.Equal([true, true, true, false, false], p.m_ItemAxises.Select(Active));
            // Grade 2 lights the first two of the three grade effects, as three items light the
            // first three of the five beams.
            Assert.Equal([true, true, false], p.m_ChestLevelFx.Select(Active));
            Assert.False(Active(p.m_ChestItemPar));

            // The two waits fall on either side of the 6.5 s mark: the row is hidden at 6.45 s and
            // visible at 6.55 s.
            Pass(6.45f);
            Assert.False(Active(p.m_ChestItemPar));
            Pass(0.1f);
            Assert.True(Active(p.m_ChestItemPar));
            Assert.False(Active(p.m_BtnSkipAni.Node));
            Slots(p, 3, contents: false);
            Assert.False(Active(p.m_ChestInfo));
            Pass(0.5f);
            Slots(p, 3, contents: true);
            Assert.True(Active(p.m_ChestInfo));
            Assert.Equal("300", p.m_TxtChestItems[1].Value);
            // The picture depends on the item's id within its type: gold with id 2 shows
            // img_AwardGold2, and a diamond item with id 4 shows img_AwardDiam1.
            Assert.Equal("img_AwardGold2", p.m_ImgChestItems[1].Sprite!.Name);
            Assert.Equal("img_AwardDiam1", p.m_ImgChestItems[2].Sprite!.Name);
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void A_skip_reveals_at_once_the_claim_follows_half_a_second_later_and_the_long_timer_never_fires() =>
        Isolated.Run(static () =>
        {
            Profile();
            Register();
            Fill(1, (Gold, 1, 100));
            ChestPanel p = Open();
            // Skipping at 2 s leaves the long timer 4.5 s to run, so it is still pending when the
            // skip has to cancel it.
            Pass(2);
            p.OnClickSkipAni();
            Assert.True(Active(p.m_ChestItemPar));
            Assert.False(Active(p.m_BtnSkipAni!.Node));
            Pass(0.55f);
            // The chest stands open behind the items, as at the end of the show, not frozen half shut.
            Assert.True(p.m_ChestOpeAni!.Enabled);
            Assert.True(p.m_ChestOpeAni.GetCurrentState(0) is { Name: ChestPanel.OpenState, NormalizedTime: >= 1 });
            Assert.True(Active(p.m_ChestInfo));
            // Had the 6.5 s timer survived the skip, it would bring the row and the skip button back.
            p.m_ChestItemPar!.SetActive(false);
            // Brings the total to 8.55 s, past the moment when the long timer would have fired.
            Pass(6);
            Assert.False(Active(p.m_ChestItemPar));
            Assert.False(Active(p.m_BtnSkipAni.Node));
        });

    [Fact]
    public void A_tapped_item_is_described_with_its_value_after_the_chest_and_a_second_tap_closes_it() =>
        Isolated.Run(static () =>
        {
            Profile();
            SettingCore.langetype = SettingCore.English;
            // Both cards have three levels. The rising one is raised once, so the chest's copy
            // makes it level 2 and the text shows 20. The capped one is raised five times, past
            // its last level, and stays at 30.
            RougueLike rising = RunFixture.Card(1, 12, quantity: [10, 20, 30]);
            RougueLike capped = RunFixture.Card(2, 12, quantity: [10, 20, 30]);
            RunFixture.UseCards(rising, capped);
            foreach (RougueLike c in (RougueLike[])[rising, capped])
            {
                // The $ in the text is where the card's value goes, so "+$%" with 20 reads "+20%".
                var text = new Language { Id = c.LanguageID2, English = "+$%" };
                LanguageTable.dic[text.Id] = text;
            }
            LanguageTable.dic[ChestPanel.GoldText] = new Language { Id = ChestPanel.GoldText, English = "gold" };
            RogueManager.RaiseCard(rising);
            for (int i = 0; i < 5; i++)
                RogueManager.RaiseCard(capped);
            Register();
            Fill(1, (Card, 1, 1), (Card, 2, 1), (Gold, 2, 300));
            ChestPanel p = Open();
            p.OnClickSkipAni();
            // The box that opens and closes is two levels above its label.
            Node box = p.m_TxtDetail!.Node.Parent!.Parent!;

            (int Slot, string Text)[] cases = [(0, "+20%"), (1, "+30%"), (2, "300 gold")];
            foreach ((int slot, string text) in cases)
            {
                p.m_ItemBtns[slot]!.OnClick.Invoke();
                Assert.True(box.ActiveSelf);
                Assert.Equal(text, p.m_TxtDetail.Value);
                Assert.Equal(p.transform!.Position + new Vector3(0, 1, 0), box.GetChild(0).Position);
                // Past the shared click guard.
                Pass(0.6f);
            }
            // Slot 2 was the last one tapped in the loop, so this is its second tap. A click id of
            // -1 means that no item is selected.
            p.OnClickItem2();
            Assert.False(box.ActiveSelf);
            Assert.Equal(-1, p.m_ClickId);
            p.OnClickItem0();
            p.OnClickHideDetail();
            Assert.False(box.ActiveSelf);
        });

    [Fact]
    public void An_early_claim_grants_everything_once_gives_the_music_back_and_ends_the_chest_once() =>
        Isolated.Run(static () =>
        {
            UserData d = Profile();
            d.m_BaseAtk = 100;
            RougueLike atk = RunFixture.Card(1, 1, quantity: [10]);
            RunFixture.UseCards(atk);
            // Taken twice before the chest, so the card in the chest must bring the count to 3.
            RunFixture.Take(atk);
            RunFixture.Take(atk);
            // Recorded after both cards are taken, so that a later rise can only come from the
            // chest.
            long atkBefore = d.m_AddAtk;
            MusicManager.Init();
            World.Tick(0.01f);
            MusicManager.PlayMusic(new AudioClip("fight", 1, static () => new float[8]), true);
            Register();
            int ended = 0;
            ChestCore.Instance.m_ChestEndAction = () => ended++;
            Fill(2, (Card, 1, 1), (Gold, 1, 100), (Gold, 2, 300), (Diamond, 4, 10));
            ChestPanel p = Open();
            Assert.True(MusicManager.Music!.audioSource.IsPaused);

            // Claims at 1 s, long before the row would appear, so the grant cannot depend on the
            // show having finished.
            Pass(1);
            p.OnClickGetReward();
            // The two gold items add up: 100 + 300.
            Assert.Equal(400UL, d.Gold);
            Assert.Equal(10UL, d.Diamond);
            Assert.Equal(3, RogueManager.GetRogueCount(1));
            Assert.True(d.m_AddAtk > atkBefore);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.False(MusicManager.Music.audioSource.IsPaused);
            Assert.Equal(1, ended);
            Assert.False(p.isShow);

            // The second claim must change nothing, and the 7 s wait carries the closed panel past
            // the 6.5 s timer.
            p.OnClickGetReward();
            Pass(7);
            Assert.Equal(400UL, d.Gold);
            Assert.Equal(3, RogueManager.GetRogueCount(1));
            Assert.Equal(1, ended);
            // The closed chest's show timers are gone: nothing of it comes back on the hidden panel.
            Assert.False(Active(p.m_ChestInfo));
            Assert.False(Active(p.m_ChestItemPar));
        });

    [Fact]
    public void In_unblocked_mode_the_panel_closes_at_once_granting_nothing_and_ending_the_chest() =>
        Isolated.Run(static () =>
        {
            UserData d = Profile();
            Register();
            Config.isUnBlocked = true;
            int ended = 0;
            ChestCore.Instance.m_ChestEndAction = () => ended++;
            LevelSmoething.SetGamePlay(false);
            Fill(1, (Gold, 1, 100));
            // The panel closes itself while it is being shown, so it is already hidden when Open
            // returns it.
            ChestPanel p = Open();
            Assert.False(p.isShow);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.Equal(1, ended);
            Assert.Equal(0UL, d.Gold);
        });
}

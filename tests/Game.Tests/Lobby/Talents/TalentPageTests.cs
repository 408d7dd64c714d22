/*
 * Drives the talent page through its buttons and checks both what it displays and what the
 * player's profile then holds. Each test runs in Isolated.Run, where Page or Frame builds the view
 * over the fixture's rows after Slots has filled the profile, so profile values must be set in
 * that callback or followed by an explicit refresh. Clicks are raised with OnClick.Invoke, and
 * Pass ticks the world where a closing panel or a tab change needs time. Draws and rolls are
 * random, so those tests assert rules, not fixed results.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;
using static Harrowdeep.Game.Tests.Lobby.Talents.TalentFixture;

namespace Harrowdeep.Game.Tests.Lobby.Talents;

public class TalentPageTests
{
    [Fact]
    public void Each_slot_shows_its_saved_state_talent_value_pips_lock_and_button() =>
        Isolated.Run(static () =>
        {
            // Four open slots, one per button case: talent 1 below its top level, talent 4 at top
            // level and quality 4, the card slot, and talent 1 at top level.
            ShopPropertyPanel page = Page(u => Slots(u, (1, 2, true), (4, 4, false), (3, 0, false), (1, 4, false)));
            List<ShopPropertyItem> slots = page.m_ShopPropertyItemList;
            Assert.Equal(8, slots.Count);

            ShopPropertyItem a = slots[0];
            Assert.True(a.m_PropertyInfoObj!.ActiveSelf);
            Assert.Equal("Fury", a.m_PropertyNameText!.Value);
            // Both percent signs take the current level's gain: level 2 of talent 1 is 1.1, and
            // 1.1 * 100 - 100 gives 10.00. The second is not the next level, which would read
            // 15.00.
            Assert.Equal("Attack +10.00% now, +10.00% later.", a.m_PropertyValueText!.Value);
            Assert.Equal(Color.FromHex("#cddaff"), a.m_PropertyNameText.Color);
            Assert.Equal("C", a.m_GradeText!.Value);
            // The lock shows the saved state from the start.
            Assert.Equal(ShopPropertyItem.LockedIcon, a.m_PropertyLockSprite!.Sprite!.Name);
            Assert.Equal(ShopPropertyItem.UnlockedIcon, slots[1].m_PropertyLockSprite!.Sprite!.Name);

            // (slot, pips shown, pip colour, level-up, evolve, max, value re-roll)
            (int, int, string, bool, bool, bool, bool)[] cases =
            [
                (0, 2, "#cddaff", true, false, false, true),
                (1, 4, "#fc011a", false, false, true, true),
                (2, 4, "#fc011a", false, false, true, false),
                (3, 4, "#ffff03", false, true, false, true),
            ];
            foreach ((int k, int pips, string colour, bool up, bool evolve, bool max, bool reroll) in cases)
            {
                ShopPropertyItem s = slots[k];
                // Pips follow the saved level except for the card slot, which shows four at level
                // 0.
                Assert.Equal(pips, s.m_LevelImage.Count(p => p.Node.ActiveSelf));
                // Hidden pips are checked too, so the colour must be set on the whole row and not
                // just on those shown.
                Assert.All(s.m_LevelImage, p => Assert.Equal(Color.FromHex(colour), p.Color));
                Assert.Equal(up, s.m_UpLevelBtn!.Node.ActiveSelf);
                Assert.Equal(evolve, s.m_UpTpyeBtn!.Node.ActiveSelf);
                Assert.Equal(max, s.m_MaxBtn!.Node.ActiveSelf);
                // Slot 0 is locked and still offers the value re-roll; only the card slot refuses
                // it.
                Assert.Equal(reroll, s.m_PropertyRefreshButton!.Interactable);
            }

            // The next slot is for sale at its own price; the rest are covered, the last two until the sign-in.
            Assert.True(slots[4].m_PropertyLock!.ActiveSelf);
            // Despite its name, m_PropertyUnLock is the cover: off on the slot for sale, on for
            // the ones after it.
            Assert.False(slots[4].m_PropertyUnLock!.ActiveSelf);
            // The price comes from the store row whose id is the slot's number, here row 5.
            Assert.Equal("400", slots[4].m_TextCurreny!.Value);
            for (int k = 5; k < 8; k++)
            {
                Assert.True(slots[k].m_PropertyUnLock!.ActiveSelf);
                Assert.False(slots[k].m_PropertyInfoObj!.ActiveSelf);
                Assert.Equal(k >= 6, slots[k].textUnlockInfo!.ActiveSelf);
                Assert.Equal(k < 6, slots[k].textUnlockNext!.ActiveSelf);
            }
        });

    [Fact]
    public void The_summary_shows_only_bonuses_that_are_not_zero_summed_by_type() =>
        Isolated.Run(static () =>
        {
            ShopPropertyPanel page = Page(u => Slots(u, (1, 2, false), (2, 1, false)));
            ProperAllInfoItem attack = page.m_ProperAllInfoItemList[3];
            Assert.True(attack.Node.ActiveSelf);
            Assert.Equal("Attack:", attack.m_TalentName!.Value);
            // Gains are added, not multiplied: talent 1 at level 2 gives 10 and talent 2 at level
            // 1 gives 15, so 25. Multiplying 1.1 by 1.15 would show 26.50.
            Assert.Equal("+25.00%", attack.m_TalentValue!.Value);
            Assert.Single(page.m_ProperAllInfoItemList, r => r.Node.ActiveSelf);
            Assert.False(page.m_EmptyInfo!.ActiveSelf);

            // A negative sum brings its own minus sign, so no plus may be put before it.
            attack.SetString("Attack +", -5f);
            Assert.Equal("-5.00%", attack.m_TalentValue.Value);

            // Called without slots, this empties the profile's lists but does not touch the page,
            // hence the refresh on the next line.
            Slots(UserData.instance!);
            page.RefreshAllInfo();
            Assert.DoesNotContain(page.m_ProperAllInfoItemList, r => r.Node.ActiveSelf);
            Assert.True(page.m_EmptyInfo.ActiveSelf);
        });

    [Fact]
    public void A_lock_recounts_moves_the_reroll_all_price_at_once_and_survives_a_restart() =>
        Isolated.Run(static () =>
        {
            ShopPropertyPanel page = Page(u =>
            {
                Slots(u, (1, 0, false), (1, 0, false));
                // With all five free re-rolls used, the page shows the price in place of the free
                // count.
                u.SetData(TalentShop.FreeAllUsed, "5");
            });
            // The re-roll price is 21 plus 10 for each locked slot, so the lock below moves it to
            // 31.
            Assert.Equal("21", page.m_TextCostRefreshTimes!.Value);
            Assert.False(page.m_TextFreeRefreshTimes!.Node.Parent!.ActiveSelf);

            ShopPropertyItem slot = page.m_ShopPropertyItemList[1];
            slot.m_PropertyLockButton!.OnClick.Invoke();
            Assert.Equal(1, Saved.LockTalentCount);
            // IsChange is the inverse of the lock: false means the slot keeps its talent.
            Assert.False(Saved.IsChange![1]);
            Assert.Equal(ShopPropertyItem.LockedIcon, slot.m_PropertyLockSprite!.Sprite!.Name);
            Assert.Equal("31", page.m_TextCostRefreshTimes.Value);

            // The half-price membership halves the label, rounding down.
            UserData.instance!.SetData("half_all", "1");
            // Writing the membership counter is not a click on the page, so the label has to be
            // refreshed by hand; 31 halves to 15.
            page.SetRefreshInfo();
            Assert.Equal("15", page.m_TextCostRefreshTimes.Value);

            // A second UserData component loads the stored profile, which shows the lock was
            // written without an explicit save here.
            var reloaded = new Node("again").AddComponent<UserData>();
            Assert.Equal(1, reloaded.PlayerProperty.LockTalentCount);
            Assert.Equal([true, false], reloaded.PlayerProperty.IsChange);

            slot.m_PropertyLockButton.OnClick.Invoke();
            Assert.Equal(0, UserData.instance.PlayerProperty.LockTalentCount);
        });

    [Fact]
    public void A_free_reroll_all_redraws_unlocked_slots_only_and_a_second_click_while_it_closes_does_nothing() =>
        Isolated.Run(static () =>
        {
            ShopPropertyPanel page = Page(u => Slots(u, (1, 3, true), (1, 0, false), (1, 0, false)));
            // The first click only opens the confirmation; the count stays at 0 until the free
            // button is pressed.
            page.m_RefreshAllButton!.OnClick.Invoke();
            Assert.True(page.m_FreeTipsPanel!.ActiveSelf);
            Assert.Equal("All free (0 / 5)", page.m_FreeTipsText!.Value);

            page.m_FreeButton!.OnClick.Invoke();
            // No tick passes between the two clicks, so this one arrives while the panel is still
            // closing. If it counted, the counter would read 2.
            page.m_FreeButton.OnClick.Invoke();
            Assert.Equal("1", UserData.instance!.GetData(TalentShop.FreeAllUsed));
            Assert.Equal(
                UserData.Clock.GetLocalNow().Day.ToString(CultureInfo.InvariantCulture),
                UserData.instance.GetData(TalentShop.FreeDay)
            );
            Assert.Equal(1, Saved.TalentIdList![0]);
            Assert.Equal(3, Saved.TalentIndexList![0]);
            Assert.Equal(3, page.RefreshCount);
            // The draw is random, but two unlocked slots redrawn together must not both get the
            // card slot, id 3.
            Assert.True(Saved.TalentIdList.Count(id => id == 3) <= 1);
            Assert.False(page.m_PlayerPropertyContent!.GetComponent<VerticalLayoutGroup>()!.Enabled);
            Assert.Equal("4", page.m_TextFreeRefreshTimes!.Value);
            // Starts at 1 because slot 0 is locked; the redrawn slots must show what was saved.
            for (int k = 1; k < 3; k++)
                Assert.Equal(Saved.TalentIdList[k], page.m_ShopPropertyItemList[k]._talent!.Id);
            Pass(0.3f);
            Assert.False(page.m_FreeTipsPanel.ActiveSelf);
        });

    [Fact]
    public void After_the_free_rerolls_the_next_click_of_the_day_is_spent_and_opens_nothing() =>
        Isolated.Run(static () =>
        {
            ShopPropertyPanel page = Page(u =>
            {
                Slots(u, (1, 0, false));
                u.SetData(TalentShop.FreeAllUsed, "5");
                u.SetData(TalentShop.FreeValueUsed, "5");
            });
            page.m_RefreshAllButton!.OnClick.Invoke();
            page.m_ShopPropertyItemList[0].m_PropertyRefreshButton!.OnClick.Invoke();
            Assert.Equal("1", UserData.instance!.GetData(TalentShop.AllClickSpent));
            Assert.Equal("1", UserData.instance.GetData(TalentShop.ValueClickSpent));
            Assert.False(page.m_FreeTipsPanel!.ActiveSelf);
            Assert.Equal(1, Saved.TalentIdList![0]);
        });

    [Fact]
    public void A_free_value_reroll_rolls_the_level_counts_once_and_leaves_the_other_kind_alone() =>
        Isolated.Run(static () =>
        {
            ShopPropertyPanel page = Page(u =>
            {
                // The slot is locked on purpose: a lock holds the talent, not its value.
                Slots(u, (1, 0, true));
                u.SetData(TalentShop.FreeValueUsed, "4");
            });
            ShopPropertyItem slot = page.m_ShopPropertyItemList[0];
            slot.m_PropertyRefreshButton!.OnClick.Invoke();
            Assert.Equal("Value free (4 / 5)", page.m_FreeTipsText!.Value);
            page.m_FreeButton!.OnClick.Invoke();
            page.m_FreeButton.OnClick.Invoke();
            Assert.Equal("5", UserData.instance!.GetData(TalentShop.FreeValueUsed));
            Assert.Equal("0", UserData.instance.GetData(TalentShop.FreeAllUsed));
            // Checked without any Pass: unlike after a re-roll of all slots, this panel is gone at
            // once.
            Assert.False(page.m_FreeTipsPanel!.ActiveSelf);
            int level = Saved.TalentIndexList![0];
            Assert.InRange(level, 0, 4);
            Assert.Equal(1, Saved.TalentIdList![0]);
            Assert.Equal(level, slot.m_LevelImage.Count(p => p.Node.ActiveSelf));
            // The level is rolled at random, so the expected text is worked out from the saved
            // one: level 3 has gain 1.15, which gives 15.00.
            string value = ((decimal)TalentTable.Find(1)!.GIncrease![level] * 100 - 100).ToString(
                "0.00",
                CultureInfo.InvariantCulture
            );
            Assert.StartsWith("Attack +" + value + "%", slot.m_PropertyValueText!.Value, StringComparison.Ordinal);
        });

    [Fact]
    public void The_page_sound_plays_once_when_the_talent_tab_is_taken_and_not_for_other_tabs() =>
        Isolated.Run(static () =>
        {
            // Must come first: it loads the shipped tables, and the sound rows read below are
            // among them.
            Frame();
            var output = new ClipNames();
            AudioOutput.Current = output;
            SoundCore.Init();
            foreach (Sound row in SoundTable.list!)
                AudioClips.Register("sound/" + row.Name, new AudioClip(row.Name!, 1, static () => new float[64]));
            var bar = new TopUIPanel();
            HudCore.Register(HudTag.TopUIPanel, bar);
            HudCore.Show(HudTag.TopUIPanel, HudOpenType.AddOpen);
            const string PageSound = nameof(SoundEnum.system_store_talent2);

            // The frame opens on the talent page, so another tab is taken first to make the later
            // click a real change.
            bar.OnClickWeapon();
            Pass(0.4f);
            Assert.DoesNotContain(PageSound, output.Played);
            // The shop shows its talent page twice on one tab change; the sound comes once.
            bar.OnClickTalent();
            Pass(0.4f);
            Assert.Single(output.Played, PageSound);
            bar.OnClickShop();
            Pass(0.4f);
            // Played is never cleared, so a single entry here means leaving the tab added no
            // second sound.
            Assert.Single(output.Played, PageSound);
        });

    /// <summary>
    /// Records the names of clips started and plays nothing. Stopping a voice leaves the list
    /// alone, so it holds every start of the test in order.
    /// </summary>
    private sealed class ClipNames : IAudioOutput
    {
        public readonly List<string> Played = [];
        private int next;

        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
        {
            Played.Add(clip.Name);
            // Voice numbers start at 1 and are not reused.
            return ++next;
        }

        public void Stop(int voice) { }

        public void SetPaused(int voice, bool paused) { }

        public void SetVolume(int voice, float volume) { }

        public void SetPitch(int voice, float pitch) { }

        public bool IsPlaying(int voice) => false;
    }
}

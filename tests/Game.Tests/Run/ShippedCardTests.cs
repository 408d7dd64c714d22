/*
 * Plays the shipped cards in a headless first level and compares the game's numbers with the card
 * table. Start boots the level once per test, and Fresh resets the run before a card is tried. The
 * main test takes the preconditions, then raises the card level by level, with Statistic comparing
 * snapshots from before and after, and finally lets Behaviour try the effect in play. Two further
 * tests cover the extra offer slots and a card panel built ahead of its first show. Game state is
 * global, so the order of reset, taking and measuring matters.
 */
using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Run;

/// <summary>
/// Every shipped card in a real first level: offered to each weapon it names once its preconditions are owned,
/// taken level by level up to its limit through the offer's taking path, and measured against its text.
/// </summary>
public class ShippedCardTests
{
    /// <summary>
    /// These 900 frames are handed to the boot and serve again as the limit of the wait for a
    /// playable level.
    /// </summary>
    private const int StartFrames = 30 * 30;
    /// <summary>
    /// An absolute tolerance of 0.001, for float statistics compared with results worked out in
    /// double.
    /// </summary>
    private const double Close = 1e-3;

    [Fact]
    public void Every_card_is_reached_taken_to_its_top_level_and_does_what_its_text_says() =>
        Isolated.Run(static () =>
        {
            using HeadlessGame game = Start();
            // This reference is held across the resets, so the test relies on them changing the
            // object and not replacing it.
            UserData d = UserData.instance!;
            var checkedCodes = new HashSet<int>();
            foreach (RougueLike card in RougueLikeTable.list!)
            {
                // Cards of other types are passed over, so their codes do not count towards the
                // coverage check at the end.
                if (card.CardType != 2)
                    continue;
                // Statistic cards read the weapon's own numbers; the field gadgets act the same beside any weapon.
                foreach (double w in card.WeaponTaype!)
                {
                    int weapon = (int)w;
                    Fresh(game, weapon);
                    string at = "card " + card.Id + " (" + card.Name + ") with weapon " + weapon;
                    // Has to come before the first offer check, because a card with preconditions
                    // must stay out of the deck until they are owned.
                    TakePreconditions(card);
                    Assert.True(RogueDeck.CheckDeckHasCard(card), at + " is never offered");
                    for (int level = 1; level <= card.LimitTime; level++)
                    {
                        Assert.True(RogueDeck.CheckDeckHasCard(card), at + " leaves the deck before level " + level);
                        // The snapshot is taken afresh for each level, so the difference Statistic
                        // sees belongs to one level and not to the whole climb.
                        Stats before = Stats.Read(d);
                        Take(card);
                        Assert.Equal(level, RogueManager.GetRogueCount(card.Id));
                        Statistic(card, level, before, Stats.Read(d), d, at + " at level " + level);
                    }
                    Assert.False(RogueDeck.CheckDeckHasCard(card), at + " is still offered at its top level");
                    // Runs after the level checks because it changes life, experience and enemies.
                    // The next Fresh clears up after it.
                    Behaviour(game, card, d, at);
                    // A code is recorded once its checks have passed, so the set proves coverage
                    // and not just presence in the table.
                    checkedCodes.Add(card.Taype);
                    // A card with code 15 is repeated for each weapon it lists, while one with
                    // code 31 stops after the first.
                    if (card.Taype > 30)
                        break;
                }
            }
            // Fails when the table no longer holds a card for one of these 58 codes, which the
            // loop above would otherwise pass over silently.
            foreach (int code in Enumerable.Range(1, 60).Except([12, 13]))
                Assert.Contains(code, checkedCodes);
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void The_two_slot_cards_open_the_fourth_and_fifth_offer() =>
        Isolated.Run(static () =>
        {
            using HeadlessGame game = Start();
            Fresh(game, 1);
            HudCore.Show(nameof(RoguelikePanel), HudOpenType.AddOpen);
            var panel = (RoguelikePanel)HudCore.Get(nameof(RoguelikePanel))!;
            game.Tick(2);
            Assert.Equal(3, panel.m_IsShowCount);
            // With three cards open, indices 3 and 4 are the fourth and fifth slots, and they hold
            // the cards that stand for opening them.
            Assert.Equal(RoguelikePanel.VideoSlotCard, panel.m_RoguelikeItemList[3].m_Rogue?.Id);
            Assert.Equal(RoguelikePanel.TalentSlotCard, panel.m_RoguelikeItemList[4].m_Rogue?.Id);
            // The video card's reward buys the fourth slot for good; a card talent opens the fifth.
            panel.OnVideoSlotVideo();
            Assert.Equal(4, panel.m_IsShowCount);
            Talent talent = TalentTable.list!.First(static t => t.Type == 12);
            // The saved talent list may be null, so it is created before the talent goes in.
            UserData.instance!.PlayerProperty.TalentIdList ??= [];
            UserData.instance.PlayerProperty.TalentIdList!.Add(talent.Id);
            // The talent was put straight into the list, so the panel is told to work out its
            // slots again.
            panel.RefreshAll();
            Assert.Equal(5, panel.m_IsShowCount);
            Assert.All(
                panel.m_RoguelikeItemList,
                static i => Assert.NotEqual(RoguelikePanel.VideoSlotCard, i.m_Rogue?.Id)
            );
        });

    [Fact]
    public void The_card_offer_built_behind_the_loading_panel_deals_as_one_built_on_its_first_show() =>
        Isolated.Run(static () =>
        {
            using HeadlessGame game = Start();
            Fresh(game, 1);
            // Get finds the panel without any Show before it, which proves that the level start
            // has already built it and left it hidden.
            var ahead = (RoguelikePanel)HudCore.Get(nameof(RoguelikePanel))!;
            Assert.False(ahead.NotInit);
            Assert.False(ahead.isShow || ahead.gameObject!.ActiveSelf);

            // Both deals start from seed 7. Without the second reseed the later panel would draw
            // from further along the sequence and the cards could differ.
            Rand.Rules.Reseed(7);
            HudCore.Show(nameof(RoguelikePanel), HudOpenType.AddOpen);
            (int?[] Cards, uint Next) early = Dealt(ahead);
            HudCore.CloseHud(nameof(RoguelikePanel));

            // The same offer built on demand, from the same point of the rules' random sequence.
            var onDemand = new RoguelikePanel { name = nameof(RoguelikePanel) };
            Rand.Rules.Reseed(7);
            onDemand.Init();
            onDemand.Show();
            (int?[] Cards, uint Next) late = Dealt(onDemand);
            Assert.Equal(early.Cards, late.Cards);
            // An equal next number shows that both deals used up equally many random draws, which
            // matching cards alone would not prove.
            Assert.Equal(early.Next, late.Next);
            onDemand.Close();
        });

    /// <summary>
    /// The card ids are read first and then one number is drawn. That draw moves the rules'
    /// sequence on, so a caller must reseed before comparing another deal. An empty slot gives a
    /// null id.
    /// </summary>
    private static (int?[] Cards, uint Next) Dealt(RoguelikePanel panel) =>
        ([.. panel.m_RoguelikeItemList.Select(static i => i.m_Rogue?.Id)], Rand.Rules.NextUInt());

    /// <summary>The statistics a card may change, as the game reads them.</summary>
    private sealed record Stats(
        long Atk,
        float Interval,
        float Crit,
        float Reload,
        int Ammo,
        float CritAtk,
        float Range,
        float MaxHp,
        float Move,
        float Rage,
        int Split,
        int Pierce,
        int Burst,
        int Guards
    )
    {
        /// <summary>
        /// Copies plain values, so a snapshot stays as it was while the same UserData goes on
        /// changing. MaxHp is the base and the added life together.
        /// </summary>
        public static Stats Read(UserData d) =>
            new(
                d.MCurrentAtk,
                d.CurrentSpeedAtk,
                d.CurrentCrit,
                d.CurrentReload,
                d.m_BaseAmmoCount,
                d.CurrentCritAtk,
                d.CurrentAtkRange,
                d.m_BaseHp + d.m_AddHp,
                d.CurrentMoveSpeed,
                d.CurrentAngrySpeed,
                d.m_AtkSplitCount,
                d.m_AtkPenetrateCount,
                d.m_BurstAtkCount,
                d.m_ReduceHurtCount
            );
    }

    /// <summary>What the level just taken changed, against the number its text shows for that level.</summary>
    private static void Statistic(RougueLike card, int level, Stats b, Stats a, UserData d, string at)
    {
        // Quantities are indexed from zero, so level 1 reads index 0. q is the number for this
        // level and p the same number as a fraction.
        double q = RogueManager.QuantityAt(card, level - 1);
        double p = q / 100;
        double sum = 0;
        double product = 1;
        // Gathers all levels up to this one, for values the game keeps as running totals.
        // Quantities of 10 and 20 give a sum of 30 and a product of 0.9 * 0.8 = 0.72.
        for (int i = 0; i < level; i++)
        {
            sum += RogueManager.QuantityAt(card, i);
            product *= 1 - RogueManager.QuantityAt(card, i) / 100;
        }
        switch (card.Taype)
        {
            case 1:
                // The gain comes from the base attack, so levels add up and do not compound. It is
                // cut to a whole number: 10 percent of 155 adds 15. The second condition catches a
                // gain that is cut down to nothing.
                Assert.True(a.Atk - b.Atk == (long)(p * d.m_BaseAtk) && a.Atk > b.Atk, at);
                break;
            case 2:
                // Told "grows by Q for every level": the per-level gain is what the offers showed, summed.
                Assert.Equal((long)sum, d.m_LevelAddAtk);
                break;
            case 3:
                // Measured against the previous level, so cuts compound: two levels of 10 percent
                // turn 1 into 0.9 and then 0.81.
                Assert.Equal(b.Interval * (1 - p), a.Interval, Close);
                break;
            case 4:
                Assert.Equal(b.Crit + p, a.Crit, Close);
                break;
            case 5:
                Assert.Equal(b.Reload * (1 - p), a.Reload, Close);
                break;
            case 6:
                // Extra rounds are a share of the current magazine, cut to a whole number: 20
                // percent of 12 adds 2. A level that adds no round fails.
                Assert.True(a.Ammo > b.Ammo && a.Ammo - b.Ammo == (int)(p * b.Ammo), at);
                break;
            case 7:
                Assert.Equal(b.CritAtk + p, a.CritAtk, Close);
                break;
            case 8:
                Assert.Equal(b.Range * (1 + p), a.Range, Close);
                break;
            case 9:
                // Compared without a tolerance, because the gain is cut to whole points before it
                // is added.
                Assert.Equal(b.MaxHp + (int)(b.MaxHp * p), a.MaxHp);
                break;
            case 10:
                Assert.Equal(b.Move * (1 + p), a.Move, Close);
                break;
            case 11:
                Assert.Equal(b.Rage * (1 + p), a.Rage, Close);
                break;
            case 15:
                // Split, pierce, burst and guard cards go up by one per level, whatever quantity
                // the table gives.
                Assert.Equal(b.Split + 1, a.Split);
                break;
            case 18:
                Assert.Equal(b.Pierce + 1, a.Pierce);
                break;
            case 22:
                Assert.Equal(b.Burst + 1, a.Burst);
                break;
            case 16:
                // Multiplying by the level expects the same quantity at each level: 2 percent at
                // level 3 with 1000 life is 60. The last argument is a number of decimal places,
                // not a tolerance like Close.
                Assert.Equal(p * level * a.MaxHp, d.m_RecoverHp, 2);
                break;
            case 17:
                Assert.Equal(p * level, d.m_SuckHp, Close);
                break;
            case 19:
                Assert.Equal(p * level, d.m_AtkSpike, Close);
                break;
            case 20:
                Assert.Equal(p * level, d.m_Dodge, Close);
                break;
            case 21:
                Assert.Equal(p * level, d.m_EnemyPercentageAtk, Close);
                break;
            case 24:
                Assert.Equal(p * level, d.m_ReduceEnemyMoveSpeed, Close);
                break;
            case 25:
                Assert.Equal(p * level, d.m_DizValue, Close);
                break;
            case 26:
                Assert.Equal(p * level, d.m_HpAddCritAtk, Close);
                break;
            case 29:
                Assert.Equal(b.Guards + 1, a.Guards);
                break;
            case 30:
                Assert.Equal(p * level, d.m_ExpValue, Close);
                break;
            case 31:
                // A gadget card's level is its counter. Its damage is only required to be above
                // zero here; Behaviour checks whether it strikes.
                Assert.Equal(level, RogueManager.m_HellfireCount);
                Assert.True(RogueManager.m_HellFireAtk > 0, at);
                break;
            case 32:
                Assert.Equal(level, RogueManager.m_BackpackCount);
                Assert.True(RogueManager.m_BackpackAtk > 0, at);
                break;
            case 33:
                Assert.Equal(level, RogueManager.m_HellMineCount);
                Assert.True(RogueManager.m_HelMineAtk > 0, at);
                break;
            case 34:
                Assert.Equal(level, RogueManager.m_BulletsFireCount);
                Assert.True(RogueManager.m_BulletsFireAtk > 0, at);
                break;
            case 35:
                Assert.Equal(level, RogueManager.m_BulletsStrafingCount);
                Assert.True(RogueManager.m_BulletsStrafingAtk > 0, at);
                break;
            case 36:
                // The chance grows in a straight line from the card's own columns and does not use
                // QuantityAt. CardATK 5 with CardUp 1 gives 7 at level 2.
                Assert.Equal(card.CardATK + card.CardUp * level, RogueManager.m_MedKitDropPr, Close);
                break;
            case >= 37 and <= 40:
                // Codes 37 to 40 stand for ability slots 0 to 3, the same slots that Modifier
                // reaches from codes 53 to 60.
                Assert.NotNull(AuroraHulkManager.Instance.Get(card.Taype - 37));
                break;
            case 41:
                // Cooldown cards shorten the cooldown of another card, whose data must be present
                // by now, so that card has to be among the preconditions. A cooldown of 10 after
                // two levels of 10 percent is 8.1.
                Assert.Equal(RogueManager.m_HellfireRogueData!.CardCool * product, RogueManager.m_HellFireCd, Close);
                break;
            case 42:
                // Damage multipliers add their levels and do not compound: two levels of 25
                // percent give 1.5, not 1.5625.
                Assert.Equal(1 + sum / 100, RogueManager.m_HellFireAtkMul, Close);
                break;
            case 43:
                Assert.Equal(RogueManager.m_BackPackRogueData!.CardCool * product, RogueManager.m_BackpackCd, Close);
                break;
            case 44:
                // One drone is there before this card, and the quantities are a plain count, not a
                // percentage.
                Assert.Equal(1 + (int)sum, RogueManager.m_BackpackNum);
                break;
            case 45:
                Assert.Equal(RogueManager.m_HellMineRogueData!.CardCool * product, RogueManager.m_HelMineCd, Close);
                break;
            case 46:
                Assert.Equal(sum, RogueManager.m_HelMineVertigoDurPlus, Close);
                break;
            case 47:
                Assert.Equal(
                    RogueManager.m_BulletsFireRogueData!.CardCool * product,
                    RogueManager.m_BulletsFireAtkCd,
                    Close
                );
                break;
            case 48:
                Assert.Equal(1 + sum / 100, RogueManager.m_BulletsFireAtkMul, Close);
                break;
            case 49:
                Assert.Equal(
                    RogueManager.m_StrafingRogueData!.CardCool * product,
                    RogueManager.m_BulletsStrafingCd,
                    Close
                );
                break;
            case 50:
                Assert.Equal(1 + sum / 100, RogueManager.m_BulletsStrafingAtkMul, Close);
                break;
            case 51:
                Assert.Equal(1 + sum / 100, RogueManager.m_MedKitDropPrMul, Close);
                break;
            case 52:
                Assert.Equal(1 + sum / 100, RogueManager.m_MedKitAddHpMul, Close);
                break;
            case >= 53 and <= 60:
                Modifier(card, sum, product);
                break;
        }
    }

    private static void Modifier(RougueLike card, double sum, double product)
    {
        // Two neighbouring codes share an ability, and integer division pairs them: 53 and 54 give
        // slot 0, 55 and 56 slot 1, up to 59 and 60 in slot 3.
        int slot = (card.Taype - 53) / 2;
        BaseAuraHulkCheck(slot, out BaseAuroraHulk ability);
        BaseAuroHulkCfg cfg = ability.baseAuroHulkCfg;
        switch (card.Taype)
        {
            case 53 or 57 or 59:
                // Worked out from the configured cooldown with the product of all levels, so the
                // check does not depend on the value before this level.
                Assert.Equal(cfg.cd * product, ability.cdDur, Close);
                break;
            case 54:
                Assert.Equal(cfg.baseTargetNum + (int)sum, ability.curTargetNum);
                break;
            case 55:
                var chance = (ProbabilityAuroraHulk)ability;
                // The sum is added without dividing by 100, so the base probability and the card's
                // quantity must share one unit. The cast above fails the test if slot 1 holds
                // another kind of ability.
                Assert.Equal(chance.commonRogueCfg.baseProbability + sum, chance.probability, Close);
                break;
            case 56 or 58:
                Assert.Equal(1 + sum / 100, ability.atkMul, Close);
                break;
            case 60:
                var beacon = (AuroraHulkBeacon)ability;
                Assert.Equal(beacon.beaconCfg.vertigoDur + sum, beacon.vertigoDur, Close);
                break;
        }
    }

    private static void BaseAuraHulkCheck(int slot, out BaseAuroraHulk ability)
    {
        // An empty slot means the card that grants the ability was not taken, and the test stops
        // here instead of failing on a null later.
        BaseAuroraHulk? found = AuroraHulkManager.Instance.Get(slot);
        Assert.NotNull(found);
        ability = found;
    }

    /// <summary>At the top level, the card's effect in play: on enemies, on the trooper's life or in the field.</summary>
    private static void Behaviour(HeadlessGame game, RougueLike card, UserData d, string at)
    {
        int top = card.LimitTime;
        double sum = 0;
        for (int i = 0; i < top; i++)
            sum += RogueManager.QuantityAt(card, i);
        // The top level's quantity. Cases that use p * top for the whole effect expect each level
        // to carry this same number, while sum makes no such demand.
        double p = RogueManager.QuantityAt(card, top - 1) / 100;
        playcontarl player = PlayerCtrl.playcontarl!;
        switch (card.Taype)
        {
            case 2:
            {
                long atk = d.MCurrentAtk;
                // A full bar of experience brings one level-up, so the attack must rise once by
                // the summed quantities: levels of 5, 5 and 5 add 15.
                player.Addexp(d.m_PlayerExpMax);
                HudCore.CloseHud(nameof(RoguelikePanel));
                d.SetBaseAtkAndAddAtk();
                Assert.True(d.MCurrentAtk - atk == (long)sum, at + ": a level-up adds " + (d.MCurrentAtk - atk));
                break;
            }
            case 5 or 6:
            {
                long atk = d.CurrentAtk;
                float move = d.CurrentMoveSpeed;
                // Returns while the bonus after the reload is still running, so the values below
                // are read in time.
                Reload(game, player);
                // Tells the two cards apart by id, although the switch goes by code. The attack
                // bonus is a quarter of the current attack, the speed bonus a quarter of the base
                // speed.
                if (card.Id == 5)
                    Assert.Equal((long)(atk * 0.25f), d.CurrentAtk - atk);
                else
                    Assert.Equal(move + d.m_BaseMoveSpeed * 0.25f, d.CurrentMoveSpeed, Close);
                break;
            }
            case 14:
            {
                // The first enemy has 1 life, so a hit of 10 kills it and Hurt returns true. The
                // second stands half a unit away, and nothing but the blast is meant to reach it.
                EnemyObj dying = Enemy(player, 3, 0, life: 1);
                EnemyObj near = Enemy(player, 3.5f, 0);
                float life = near.life;
                Assert.True(dying.Hurt(10, false, false, false));
                game.Tick(3);
                Assert.True(near.life < life, at + ": the blast hurts nobody");
                break;
            }
            case 16:
            {
                // Starting 100 below the maximum leaves room for the healing, which a full life
                // bar would hide.
                d.m_CurrentHp = d.m_BaseHp + d.m_AddHp - 100;
                float hp = d.m_CurrentHp;
                game.Tick(31);
                // A lower bound with half a point of slack, so healing from elsewhere or a second
                // pulse does not fail the test.
                Assert.True(d.m_CurrentHp - hp >= p * top * (d.m_BaseHp + d.m_AddHp) - 0.5f, at);
                break;
            }
            case 17:
            {
                d.m_CurrentHp = 100;
                // Damage of 1000 with 3 percent over two levels returns 60, so life goes from 100
                // to 160.
                player.SuckHp(1000);
                Assert.Equal(100 + p * top * 1000, d.m_CurrentHp, 2);
                break;
            }
            case 23:
            {
                // Against an enemy of the same kind that was not hit, so that its own healing cancels out;
                // both sturdy, so that a strong poison leaves the life share where no heal of their own sets in.
                EnemyObj e = Enemy(player, 30, 30);
                EnemyObj control = Enemy(player, -30, 30);
                e.life = e.maxlife = control.life = control.maxlife = 1_000_000;
                // A hit of 1 poisons without killing, hence the false. The control enemy is not
                // hit.
                Assert.False(e.Hurt(1, false, false, false));
                float life = e.life;
                float controlLife = control.life;
                game.Tick(40);
                // If both heal 10 and poison takes 50, the hit enemy loses 40 and the control
                // loses -10, which gives back the full 50.
                float poison = life - e.life - (controlLife - control.life);
                Assert.True(d.m_PoisoningAtk > 0 && poison >= d.m_PoisoningAtk, at + ": poison " + poison);
                break;
            }
            case 26:
            {
                float full = d.CurrentCritAtk;
                // The life share is set by hand, so the critical bonus for low life can be read
                // without hurting the trooper.
                d.m_PlayerHpValue = 0.2f;
                Assert.Equal(full + p * top, d.CurrentCritAtk, Close);
                break;
            }
            case 27 or 28:
            {
                long atk = d.MCurrentAtk;
                float interval = d.CurrentSpeedAtk;
                d.m_PlayerHpValue = 0.8f;
                // Attack and interval are worked out again after the share changes. The checks
                // below ask just for the right direction, not for an amount.
                d.SetBaseAtkAndAddAtk();
                d.SetAtkSpeed();
                if (card.Taype == 27)
                    Assert.True(d.MCurrentAtk > atk, at);
                else
                    Assert.True(d.CurrentSpeedAtk < interval, at);
                break;
            }
            case 29:
            {
                d.m_CurrentHp = 100;
                d.m_PlayerHpValue = 0.2f;
                // Dodge is cleared so that the hit cannot miss, and god mode is off for this one
                // hit because Start turned it on for the whole test.
                d.m_Dodge = 0;
                Config.isGod = false;
                player.AddHP(-100);
                Config.isGod = true;
                // The reductions compound: 10 percent at two levels lets 81 of the 100 damage
                // through and leaves 19 life. Without them the hit would take all 100.
                Assert.Equal(100 - 100 * Math.Pow(1 - p, top), d.m_CurrentHp, 1);
                break;
            }
            case 30:
            {
                int exp = d.m_PlayerExp;
                // A quarter of the bar keeps the gain short of a level-up, which would upset the
                // difference measured below.
                int gain = d.m_PlayerExpMax / 4;
                player.Addexp(gain);
                int talent = (int)((1 + PlayerCtrl.playertalent.ExpTalent) * gain);
                // Talent and card shares are cut to whole numbers separately: a gain of 25 with 10
                // and 30 percent gives 27 + 7 = 34, where a joint sum would give 35.
                Assert.Equal(talent + (int)(p * top * gain), d.m_PlayerExp - exp);
                break;
            }
            case 31:
            {
                // Meteors land at random round the trooper; an enemy walks into the first burning patch.
                RogueManager.m_AtkDic.Remove(card.Id);
                HellFireAtk? patch = null;
                // The condition also stores the patch it finds, so patch is set whenever Play
                // reports success.
                Assert.True(Play(game, 30 * 8, () => (patch = Burning()) != null), at + ": no meteor lands");
                EnemyObj e = Enemy(player, 0, 0);
                e.SetPotion(patch!.Node.Position);
                float life = e.life;
                // A condition that stays false makes Play run its full ten frames.
                Play(game, 10, static () => false);
                Assert.True(
                    e.life < life && RogueManager.m_AtkDic.ContainsKey(card.Id),
                    at + ": the ground does not burn"
                );
                break;
            }
            case 32 or 33 or (>= 37 and <= 40):
            {
                // The card's damage tally shows its gadget or ability striking the pack.
                RogueManager.m_AtkDic.Remove(card.Id);
                Pack(player);
                // The laser's strip begins some way out from the muzzle: a second ring stands down its length.
                if (card.Id == 40)
                    Pack(player, 8);
                // The result is not needed, since the next line reads the same tally.
                Play(game, 30 * 12, () => RogueManager.m_AtkDic.ContainsKey(card.Id));
                Assert.True(RogueManager.m_AtkDic.ContainsKey(card.Id), at + ": it never hurts an enemy");
                break;
            }
            case 34:
            {
                Pack(player);
                // Seeing the projectile in flight is enough for this card; no damage is asked for.
                Assert.True(Play(game, 30 * 12, () => Flying(BulletsFireControl.BulletId)), at + ": it never fires");
                break;
            }
            case 35:
            {
                // The rain falls on a random spot near the trooper; an enemy stands in it.
                BulletsStrafingControl rain = player.camera!.Node.GetComponentInChildren<BulletsStrafingControl>(true)!;
                Assert.True(Play(game, 30 * 10, () => rain.isAtking), at + ": no rain falls");
                EnemyObj e = Enemy(player, 0, 0);
                e.SetPotion(rain.centerPos);
                float life = e.life;
                Play(game, 10, static () => false);
                Assert.True(e.life < life, at + ": the rain hurts nobody");
                break;
            }
            case 44:
            {
                BackPackControl drones = player.camera!.Node.GetComponentInChildren<BackPackControl>(true)!;
                Pack(player);
                int want = RogueManager.m_BackpackNum;
                // Waits for the exact number of drones, the one present from the start included.
                Assert.True(Play(game, 30 * 12, () => drones.hellFireBackPacks.Count == want), at);
                break;
            }
        }
        HudCore.CloseHud(nameof(RoguelikePanel));
        // Leaves the game running whatever the case above did to it.
        if (!LevelSmoething.IsGamePlay)
            LevelSmoething.SetGamePlay(true);
    }

    private static HeadlessGame Start()
    {
        Shipped.UseTables();
        var game = new HeadlessGame(seed: 3);
        // Owning seven weapons lets Fresh put any of them in hand. The list in use has one entry,
        // which Fresh overwrites.
        var doc = new Userdata
        {
            PlayerWeapon = new WeaponData { WeaponIdList = [1, 2, 3, 4, 5, 6, 7], UseWeaponList = [1] },
        };
        Shipped.BootIntoFirstLevel(game, doc, StartFrames);
        string scene = UserData.instance!.m_SceneNameList[0];
        Assert.True(
            game.RunUntil(
                () =>
                    SceneLoader.ActiveScene.Name == scene
                    && PlayerCtrl.playcontarl != null
                    && LevelSmoething.IsGamePlay,
                StartFrames
            ),
            "the first level did not start"
        );
        game.Tick(15);
        // Spawning stops and god mode starts once the level is running, so later tests meet the
        // enemies they place themselves. Those that have already appeared are removed by Fresh.
        Config.DontSpawnEnemy();
        Config.isGod = true;
        return game;
    }

    /// <summary>A run reset with the weapon in hand, as a new run starts: no card, no ability, no enemy.</summary>
    private static void Fresh(HeadlessGame game, int weapon)
    {
        ClearEnemies();
        HudCore.CloseHud(nameof(RoguelikePanel));
        AuroraHulkManager.Instance.ClearAuroraHulk();
        PlayerCtrl.ReSetPlayer();
        // The weapon id must be written before ChangeWeapon, which takes no argument, and after
        // the reset.
        UserData.instance!.PlayerWeapon.UseWeaponList![0] = weapon;
        PlayerCtrl.playcontarl!.ChangeWeapon();
        if (!LevelSmoething.IsGamePlay)
            LevelSmoething.SetGamePlay(true);
        game.Tick(2);
    }

    /// <summary>Takes each precondition card as often as the card's level limit asks.</summary>
    private static void TakePreconditions(RougueLike card)
    {
        // A first entry of 0 means the card has no preconditions. The list itself must not be null
        // or empty.
        if (card.Preconditions![0] == 0)
            return;
        int owned = 0;
        foreach (int id in card.Preconditions)
        {
            RougueLike pre = RougueLikeTable.Find(id)!;
            Assert.True(
                RogueDeck.CheckDeckHasCard(pre),
                "card " + id + ", needed by card " + card.Id + ", is not offered"
            );
            // Asked again before each precondition, so a card that opens with some of them still
            // missing is caught.
            Assert.False(RogueDeck.CheckDeckHasCard(card), "card " + card.Id + " is offered before card " + id);
            Take(pre);
            owned++;
        }
        // Further levels of the first precondition fill the gap: two preconditions under a limit
        // of 4 mean two more takes of the first.
        while (owned < card.LevelLimit)
        {
            Take(RougueLikeTable.Find(card.Preconditions[0])!);
            owned++;
        }
    }

    /// <summary>As a tap on the card in the offer.</summary>
    private static void Take(RougueLike card)
    {
        RogueManager.RaiseCard(card);
        RogueManager.OnClickRogue(card);
    }

    /// <summary>Completes a reload of the weapon in hand.</summary>
    private static void Reload(HeadlessGame game, playcontarl player)
    {
        UserData d = UserData.instance!;
        // An empty magazine makes CheckAmmo start the reload. The wait ends when either bonus
        // timer runs, or after 120 frames, and then the caller's check fails.
        d.CurrentAmmoCount = 0;
        player.Weapon!.CheckAmmo();
        Play(game, 30 * 4, () => d.m_ReloadAddAtkTime > 0 || d.m_ReloadAddMoveTime > 0);
    }

    private static EnemyObj Enemy(playcontarl player, float x, float z, float life = 0)
    {
        // The enemy is placed relative to the trooper before it is registered. A life of 0 keeps
        // the value the pooled enemy came with.
        var e = (EnemyObj)PoolManager.GetObj(BaseObjType.enemy, 1)!;
        e.SetPotion(player.Node.Position + new Vector3(x, 0, z));
        EnemyManager.AddEnemy(e);
        if (life > 0)
            e.life = life;
        return e;
    }

    /// <summary>A ring of sturdy enemies round the trooper.</summary>
    private static void Pack(playcontarl player, float inner = 3)
    {
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            // Twelve enemies stand 30 degrees apart, with distances cycling through inner, inner +
            // 1 and inner + 2, so weapons of differing reach find a target.
            float r = inner + i % 3;
            EnemyObj e = Enemy(player, MathF.Sin(a) * r, MathF.Cos(a) * r);
            e.life = e.maxlife = 1_000_000;
        }
    }

    private static bool Play(HeadlessGame game, int frames, Func<bool> done)
    {
        // The condition is tested before each frame and once more after the last, so a state
        // reached in the final frame still counts.
        for (int i = 0; i < frames; i++)
        {
            if (done())
                return true;
            UserData d = UserData.instance!;
            // Experience is emptied before each frame so that kills do not bring a level-up, and
            // any offer that opens is closed after it.
            d.m_PlayerExp = 0;
            game.Tick();
            HudCore.CloseHud(nameof(RoguelikePanel));
        }
        return done();
    }

    private static bool Flying(int id)
    {
        // Projectiles may be in either of two object lists, so both are searched, and those
        // already marked as leaving are passed over.
        foreach (BaseObj o in MonoBase.fixeobjs)
            if (o._type == BaseObjType.roguePrefab && o._id == id && !o.exit)
                return true;
        foreach (BaseObj o in MonoBase.baseObjs)
            if (o._type == BaseObjType.roguePrefab && o._id == id && !o.exit)
                return true;
        return false;
    }

    private static HellFireAtk? Burning()
    {
        foreach (Node n in World.RootNodes)
            if (n.ActiveSelf && n.GetComponent<HellFireAtk>() is HellFireAtk atk)
                return atk;
        return null;
    }

    private static void ClearEnemies()
    {
        // Walking from the end keeps the index valid should switching an enemy off also take it
        // out of the list.
        for (int i = EnemyManager.enemieslist.Count - 1; i >= 0; i--)
            EnemyManager.enemieslist[i].gameObject.SetActive(false);
        EnemyManager.enemieslist.Clear();
    }
}

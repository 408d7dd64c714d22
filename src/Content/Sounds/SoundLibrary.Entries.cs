/*
 * Builds the table that ties each sound number to a clip name, a length, a loudness category and a
 * way to render it. The Entries property calls Build on first use and keeps the array, which
 * registering, background preparing and the loop lookup then walk. Nothing is rendered here: the
 * rows hold delegates, and Make runs them later through Raw. Make also throws if the rendered
 * sample count does not match a row's length, so length and recipe must agree. Since the position
 * in the list is the sound number, inserting, removing or swapping rows renumbers the clips after
 * them.
 */
namespace Harrowdeep.Content;

public static partial class SoundLibrary
{
    /// <summary>
    /// Short names that keep the rows below on one line. Sustained has none, so its rows spell out
    /// SoundCategory.Sustained.
    /// </summary>
    private const SoundCategory Frequent = SoundCategory.Frequent;
    private const SoundCategory Effect = SoundCategory.Effect;
    private const SoundCategory Heavy = SoundCategory.Heavy;
    private const SoundCategory Interface = SoundCategory.Interface;

    /// <summary>The table of clips, in the sound table's row order (the list position is the sound number).</summary>
    private static SoundEntry[] Build()
    {
        // The 167 is only the starting capacity and matches the rows added below, numbered 0 to
        // 166; one more row would just make the list grow.
        var e = new List<SoundEntry>(167);
        // Adds a one-shot: SoundEntry.Effect sets Loop to false, so Make fades the first 2 ms and
        // last 20 ms. The recipe is stored, not run.
        void Fx(string name, float length, SoundCategory c, Action<Sfx> recipe) =>
            e.Add(SoundEntry.Effect(name, length, c, recipe));
        // Adds a row whose length, category and loop flag come from Scores, so only the name and
        // the position are decided here.
        void Tune(string name) => e.Add(Scores.Entry(name));

        // Row 0. At 0.08 s it spans one full 50 ms loudness window and a 30 ms rest; the rest is
        // still divided by a full window, so it counts for less when the loudest is picked.
        Fx("system_button", 0.08f, Frequent, EffectRecipes.Button);
        Tune("system_main");
        Tune("system_fight1");
        Tune("system_fight2");
        Tune("system_fight3");
        Fx("system_BOSScome", 3.6f, Heavy, EffectRecipes.BossComing);
        Tune("system_BOSS1");
        Tune("system_BOSS2");
        Tune("system_BOSS3");
        Fx("system_nextwave", 1.2f, Interface, EffectRecipes.NextWave);
        Fx("voice_rifle", 0.26f, Frequent, EffectRecipes.Rifle);
        Fx("voice_reload_rifle1", 0.3f, Effect, EffectRecipes.RifleMagOut);
        Fx("voice_reload_rifle2", 0.36f, Effect, EffectRecipes.RifleMagIn);
        Fx("voice_shotgun", 0.62f, Effect, EffectRecipes.Shotgun);
        Fx("voice_reload_shotgun1", 0.24f, Effect, EffectRecipes.ShotgunShell);
        Fx("voice_reload_shotgun2", 0.42f, Effect, EffectRecipes.ShotgunPump);
        Fx("voice_laser", 0.5f, Effect, EffectRecipes.Laser);
        Fx("voice_reload_laser1", 0.4f, Effect, EffectRecipes.LaserPowerDown);
        Fx("voice_reload_laser2", 0.66f, Effect, EffectRecipes.LaserCharge);
        // Hits take rows 19 to 39, so kind k sits at row 18 + k: kind 5 is row 23.
        for (int k = 1; k <= 21; k++)
        {
            // The recipe runs long after the loop has ended, and a for loop's variable is shared
            // by its lambdas. Without this copy each one would render kind 22; the name and length
            // can use k because they are read at once.
            int kind = k;
            Fx("voice_beshot_E" + k, EnemyVoices.HitLength(k), Frequent, s => EnemyVoices.Hit(s, kind));
        }
        Fx("voice_behit", 0.3f, Effect, s => EffectRecipes.PlayerHurt(s, 0));
        // Deaths take rows 41 to 61, kind k at row 40 + k. Their target is -26 dB against -31 dB
        // for hits, so a death is aimed 5 dB above the hit of the same kind.
        for (int k = 1; k <= 21; k++)
        {
            int kind = k;
            Fx("voice_dead_E" + k, EnemyVoices.DeathLength(k), Effect, s => EnemyVoices.Death(s, kind));
        }
        // Attacks take rows 62 to 82, kind k at row 61 + k.
        for (int k = 1; k <= 21; k++)
        {
            int kind = k;
            Fx("voice_attack_E" + k, EnemyVoices.AttackLength(k), Effect, s => EnemyVoices.Attack(s, kind));
        }
        Fx("voice_pick_bullet", 0.2f, Frequent, EffectRecipes.PickAmmo);
        Fx("voice_pick_hp", 0.4f, Frequent, EffectRecipes.PickHealth);
        Fx("voice_pick_shield", 0.4f, Frequent, EffectRecipes.PickShield);
        Fx("voice_pick_levelup", 1.1f, Interface, EffectRecipes.LevelUp);
        Fx("voice_skill_ice", 1.1f, Heavy, EffectRecipes.SkillIce);
        Fx("voice_skill_fire", 1.1f, Heavy, EffectRecipes.SkillFire);
        Fx("voice_skill_thunder", 1.3f, Heavy, EffectRecipes.SkillThunder);
        Fx("voice_dead", 1.5f, Heavy, EffectRecipes.PlayerDeath);
        // Rows 91 to 97. Placing these beside the earlier tunes at rows 2 to 8 would shift the
        // numbers in between.
        Tune("system_fight4");
        Tune("system_fight5");
        Tune("system_BOSS4");
        Tune("system_BOSS5");
        Tune("system_KillMod1");
        Tune("system_KillMod2");
        Tune("system_KillMod3");
        Fx("voice_killmod", 1.2f, Heavy, EffectRecipes.RageOn);
        Fx("voice_killover", 0.9f, Effect, EffectRecipes.RageOff);
        Fx("voice_wallhit", 0.16f, Frequent, EffectRecipes.WallHit);
        // Shares its recipe with the three talent rows below, as grade 1 of 4; the length grows
        // with the grade, from 0.8 to 1.4 s.
        Fx("system_AchOut", 0.8f, Interface, s => EffectRecipes.Quality(s, 1));
        Fx("system_store_talent2", 0.9f, Interface, s => EffectRecipes.Quality(s, 2));
        Fx("system_store_talent3", 1.1f, Interface, s => EffectRecipes.Quality(s, 3));
        Fx("system_store_talent4", 1.4f, Interface, s => EffectRecipes.Quality(s, 4));
        Fx("system_store_talentOut", 0.7f, Interface, EffectRecipes.TalentOut);
        Fx("system_store_buy", 0.55f, Interface, EffectRecipes.Buy);
        Fx("system_store_newtalent", 1.1f, Interface, EffectRecipes.NewTalent);
        Tune("system_store_BGM");
        Fx("system_store_data2", 0.5f, Interface, s => EffectRecipes.DataTier(s, 2));
        Fx("system_store_data3", 0.6f, Interface, s => EffectRecipes.DataTier(s, 3));
        Fx("system_store_data4", 0.7f, Interface, s => EffectRecipes.DataTier(s, 4));
        Fx("system_settle_coins", 0.6f, Interface, EffectRecipes.SettleCoins);
        Fx("system_settle_score", 0.85f, Interface, EffectRecipes.SettleScore);
        Tune("system_settle_bgm");
        Fx("voice_reload_firegun_1", 0.4f, Effect, EffectRecipes.FlameCanisterOut);
        Fx("voice_reload_firegun_2", 0.5f, Effect, EffectRecipes.FlameCanisterIn);
        Fx("voice_firegun_1", 0.5f, Effect, EffectRecipes.FlameStart);
        // Levelled by its mean power over the full 2 s rather than by its loudest 50 ms, so one
        // brief flare hardly changes the gain.
        Fx("voice_firegun_2", 2f, SoundCategory.Sustained, EffectRecipes.FlameBurning);
        Fx("voice_firegun_3", 0.5f, Effect, EffectRecipes.FlameEnd);
        Fx("voice_reload_GrenadeGun_1", 0.35f, Effect, EffectRecipes.GrenadeBreak);
        Fx("voice_reload_GrenadeGun_2", 0.45f, Effect, EffectRecipes.GrenadeClose);
        Fx("voice_GrenadeGun_1", 0.45f, Effect, EffectRecipes.GrenadeLaunch);
        Fx("voice_GrenadeGun_2", 1.3f, Heavy, EffectRecipes.GrenadeBlast);
        // The variant counts from 0, one below the number in the name; SkillCallout and BossBomb
        // do the same, while DataTier and BallDash take the name's own number.
        Fx("voice_Dsword_1", 0.32f, Effect, s => EffectRecipes.SwordSwing(s, 0));
        Fx("voice_Dsword_2", 0.32f, Effect, s => EffectRecipes.SwordSwing(s, 1));
        Fx("voice_Dsword_3", 0.36f, Effect, s => EffectRecipes.SwordSwing(s, 2));
        Fx("voice_Dsword_4", 0.6f, Effect, s => EffectRecipes.SwordSwing(s, 3));
        Fx("voice_behit_sword", 0.2f, Frequent, EffectRecipes.SwordHit);
        Fx("voice_behit_firegun", 0.25f, Frequent, EffectRecipes.FlameHit);
        Fx("voice_player_skill1", 0.6f, Effect, s => EffectRecipes.SkillCallout(s, 0));
        Fx("voice_player_skill2", 0.6f, Effect, s => EffectRecipes.SkillCallout(s, 1));
        Fx("voice_player_skill3", 0.6f, Effect, s => EffectRecipes.SkillCallout(s, 2));
        Fx("voice_player_overkill", 0.9f, Heavy, EffectRecipes.Overkill);
        Fx("voice_player_anger", 1.0f, Heavy, EffectRecipes.Anger);
        Fx("voice_player_letsgo", 0.8f, Effect, EffectRecipes.LetsGo);
        Fx("system_getitem", 0.75f, Interface, EffectRecipes.ItemGet);
        Fx("system_RogueLikeOut", 0.95f, Interface, EffectRecipes.RogueOut);
        Fx("voice_balllaser_fire", 0.6f, Effect, EffectRecipes.BallFire);
        Fx("voice_balllaser_behit", 0.25f, Frequent, EffectRecipes.BallHit);
        Fx("system_success", 2.3f, Interface, EffectRecipes.Success);
        Fx("voice_gamesuccess", 3.2f, Heavy, EffectRecipes.GameSuccess);
        Fx("voice_BOSS_fire", 1.0f, Heavy, EffectRecipes.BossFire);
        Fx("voice_BOSS_shotgun", 0.9f, Heavy, EffectRecipes.BossShotgun);
        Fx("voice_BOSS_bomb1", 1.3f, Heavy, s => EffectRecipes.BossBomb(s, 0));
        Fx("voice_BOSS_bomb2", 1.4f, Heavy, s => EffectRecipes.BossBomb(s, 1));
        Fx("voice_BOSS_bomb3", 1.6f, Heavy, s => EffectRecipes.BossBomb(s, 2));
        Fx("voice_BOSS_plane", 3.0f, Heavy, EffectRecipes.BossPlane);
        Fx("voice_BOSS_Laser", 2.2f, Heavy, EffectRecipes.BossLaser);
        Fx("voice_Boss_sword", 0.85f, Heavy, EffectRecipes.BossSword);
        Fx("system_AwardOut", 3f, SoundCategory.Sustained, EffectRecipes.AwardRoll);
        Fx("common_behit", 0.14f, Frequent, EffectRecipes.CommonHit);
        Fx("rogue_voice_arc", 0.6f, Effect, EffectRecipes.Arc);
        Fx("rogue_voice_ball_step1", 0.42f, Effect, s => EffectRecipes.BallDash(s, 1));
        Fx("rogue_voice_ball_step2", 0.42f, Effect, s => EffectRecipes.BallDash(s, 2));
        Fx("rogue_voice_beacon_explosion", 1.4f, Heavy, EffectRecipes.BeaconBlast);
        Fx("rogue_voice_beacon_set", 0.5f, Effect, EffectRecipes.BeaconSet);
        Fx("rogue_voice_drone_fire", 0.12f, Frequent, EffectRecipes.DroneFire);
        Fx("rogue_voice_hellfire_ground", 1.7f, Heavy, EffectRecipes.Hellfire);
        Fx("rogue_voice_laser", 0.6f, Effect, EffectRecipes.GadgetLaser);
        Fx("rogue_voice_medkit_get", 0.4f, Frequent, EffectRecipes.PickMedkit);
        Fx("rogue_voice_mine_explosion", 1.1f, Heavy, EffectRecipes.MineBlast);
        Fx("rogue_voice_mine_set", 0.4f, Effect, EffectRecipes.MineSet);
        Fx("rogue_voice_straftingbullet", 1.0f, Effect, EffectRecipes.BulletRain);
        Fx("voice_experiencebox", 0.14f, Frequent, EffectRecipes.PickExperience);
        // Variants 1 and 2 of the recipe used at row 40, here at rows 165 and 166.
        Fx("voice_behit1", 0.3f, Effect, s => EffectRecipes.PlayerHurt(s, 1));
        Fx("voice_behit2", 0.3f, Effect, s => EffectRecipes.PlayerHurt(s, 2));
        // Copies the list into an array in the same order. A clip added just before this takes the
        // next free number and leaves the others unchanged.
        return [.. e];
    }
}

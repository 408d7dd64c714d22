namespace Harrowdeep.Game;

// The game's names pair a flag and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>The game's fixed cues: the button click, enemy voices, and the run's three music playlists.</summary>
public static class GameSound
{
    public static int voice_beshot = (int)SoundEnum.voice_beshot_E1;
    public static int voice_dead = (int)SoundEnum.voice_dead_E1;
    public static int voice_attack = (int)SoundEnum.voice_attack_E1;

    public static readonly int[] system_fight =
    [
        (int)SoundEnum.system_fight1,
        (int)SoundEnum.system_fight2,
        (int)SoundEnum.system_fight3,
        (int)SoundEnum.system_fight4,
        (int)SoundEnum.system_fight5,
    ];

    public static int voice_fight = -1;

    public static readonly int[] system_boss =
    [
        (int)SoundEnum.system_BOSS1,
        (int)SoundEnum.system_BOSS2,
        (int)SoundEnum.system_BOSS3,
        (int)SoundEnum.system_BOSS4,
        (int)SoundEnum.system_BOSS5,
    ];

    public static int system_BOSS_index = -1;

    public static readonly int[] system_KillMod =
    [
        (int)SoundEnum.system_KillMod1,
        (int)SoundEnum.system_KillMod2,
        (int)SoundEnum.system_KillMod3,
    ];

    public static int killmod = -1;

    /// <summary>Kill-mode music is playing; battle and boss requests wait until it ends.</summary>
    public static bool playkillmod;

    public static void SystemButton() => SoundCore.Play(SoundEnum.system_button);

    public static void EnemyAttack(int id) => SoundCore.Play(voice_attack + id);

    public static void PlayFightBgm()
    {
        if (playkillmod)
            return;
        SoundCore.PlayMusic(system_fight[voice_fight = Next(voice_fight, system_fight.Length)]);
    }

    public static void PlayBossBgm()
    {
        if (playkillmod)
            return;
        SoundCore.PlayMusic(system_boss[system_BOSS_index = Next(system_BOSS_index, system_boss.Length)]);
    }

    public static void PlayKillMod()
    {
        SoundCore.PlayMusic(system_KillMod[killmod = Next(killmod, system_KillMod.Length)]);
        playkillmod = true;
    }

    public static void StopPlayKillMod()
    {
        playkillmod = false;
        if (BossEnemyCore.bcount > 0)
            PlayBossBgm();
        else
            PlayFightBgm();
    }

    /// <summary>An enemy's hit voice, at most one of the two gated voices per frame.</summary>
    public static void BetShot(int id)
    {
        if (MonoBase.MusicMask)
            return;
        MonoBase.MusicMask = true;
        SoundCore.PlayLock(voice_beshot + id, 1);
    }

    public static void EnemyDead(int id)
    {
        if (MonoBase.MusicMask)
            return;
        MonoBase.MusicMask = true;
        SoundCore.Play(voice_dead + id);
    }

    private static int Next(int position, int length) => position + 1 >= length ? 0 : position + 1;
}

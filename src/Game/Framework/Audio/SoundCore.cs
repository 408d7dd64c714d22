using System.Collections;

namespace Harrowdeep.Game;

/// <summary>Plays sound rows by index: effects on pooled channels, music on the one music channel.</summary>
public static class SoundCore
{
    public static readonly List<ClipBase> audioClips = [];
    public static int count;

    /// <summary>The music rows loaded ahead at start-up: battle, boss and kill-mode tracks, then the boss warning.</summary>
    public static readonly int[] preLoadMusicList = [2, 3, 4, 91, 92, 6, 7, 8, 93, 94, 95, 96, 97, 5];

    public static void Init()
    {
        List<Sound> rows = SoundTable.list ?? [];
        audioClips.Clear();
        audioClips.Capacity = Math.Max(audioClips.Capacity, rows.Count);
        for (int i = 0; i < rows.Count; i++)
            audioClips.Add(ClipBase.Create(rows[i], i));
        count = rows.Count;
    }

    public static ClipBase? Get(int key) => key >= 0 && key < count ? audioClips[key] : null;

    public static void Play(SoundEnum key) => PlayLock((int)key, 1);

    public static void Play(int key) => PlayLock(key, 1);

    public static void PlayLock(int key, float audioPitch)
    {
        ClipBase? row = Get(key);
        if (row == null)
            return;
        row.audio = MusicManager.PlayAudioLock(row.clip, row.data.IsLoop, audioPitch);
    }

    public static void PlayMusic(int key)
    {
        ClipBase? row = Get(key);
        if (row != null)
            MusicManager.PlayMusic(row.clip, row.data.IsLoop);
    }

    public static void PlayMusic(SoundEnum key) => PlayMusic((int)key);

    /// <summary>Stops the music, except in rage mode, whose music plays on.</summary>
    public static void StopMusic()
    {
        if (!PlayerCtrl.inAngry)
            MusicManager.StopMusic();
    }

    /// <summary>
    /// Stops the row's channel only while that channel still plays this row: once a one-shot has ended its
    /// channel may carry another sound, which must play on. The record is forgotten either way.
    /// </summary>
    public static void Stop(int key)
    {
        ClipBase? row = Get(key);
        if (row == null)
            return;
        if (row.audio != null && row.audio.IsPlaying(row._clip))
            row.audio.Stop();
        row.audio = null;
    }

    public static void Stop(SoundEnum key) => Stop((int)key);

    /// <summary>True while the channel last recorded for the row still plays this row.</summary>
    public static bool IsPlaying(int key) => Get(key) is { audio: { } channel } row && channel.IsPlaying(row._clip);

    public static bool IsPlaying(SoundEnum key) => IsPlaying((int)key);

    /// <summary>Loads one music clip per frame, so the first tracks of a run start without a stall.</summary>
    public static IEnumerator PreLoadMusic()
    {
        for (int i = 0; i < preLoadMusicList.Length; i++)
        {
            Get(preLoadMusicList[i])?.clip?.Prepare();
            yield return Wait.EndOfFrame;
        }
    }

    public static void Clear() => audioClips.Clear();
}

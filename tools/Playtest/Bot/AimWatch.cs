using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Watches the enemy the trooper aims at: once it has gone <see cref="UnharmedFrames"/> frames without losing
/// life, it is named for <see cref="CloseInFrames"/> frames more so that the bot walks up to it, and then watched
/// afresh. At the edge of the aim's reach the aim comes and goes from frame to frame; the watch holds through it.
/// </summary>
internal sealed class AimWatch
{
    /// <summary>Frames (three seconds) an aimed enemy may go unharmed before the bot walks up to it.</summary>
    public const int UnharmedFrames = 90;

    /// <summary>Frames the bot then walks toward it.</summary>
    public const int CloseInFrames = 60;

    private EnemyObj? watched;
    private float watchedLife;
    private int frames;

    /// <summary>One frame: the enemy to walk up to, or null.</summary>
    public EnemyObj? Step(EnemyObj? aimed)
    {
        aimed ??= watched;
        if (aimed == null || !aimed.isalive)
        {
            watched = null;
            return null;
        }
        if (aimed != watched || aimed.life != watchedLife)
        {
            watched = aimed;
            watchedLife = aimed.life;
            frames = 0;
            return null;
        }
        frames++;
        if (frames < UnharmedFrames)
            return null;
        // Named from the UnharmedFrames-th unharmed frame to the (UnharmedFrames + CloseInFrames)-th, both
        // included; then the count starts again.
        if (frames >= UnharmedFrames + CloseInFrames)
            frames = 0;
        return aimed;
    }

    /// <summary>Forgets the watched enemy, as between runs.</summary>
    public void Reset() => watched = null;
}

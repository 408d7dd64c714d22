namespace Harrowdeep.Content;

/// <summary>
/// How loud a clip sits in the mix. Each category has one loudness target and one peak ceiling, so clips of a
/// kind match and the ones heard most often stay softest.
/// </summary>
internal enum SoundCategory
{
    /// <summary>Heard dozens of times a minute: the rifle, hits, pick-ups, the button.</summary>
    Frequent,

    /// <summary>Ordinary effects: other weapons, reloads, enemy attacks and deaths, gadgets.</summary>
    Effect,

    /// <summary>Rare and big: explosions, boss attacks, rage, warnings.</summary>
    Heavy,

    /// <summary>Interface cues and fanfares.</summary>
    Interface,

    /// <summary>Steady effects measured over their whole length (a burning flame, a rolling chest).</summary>
    Sustained,

    Music,
}

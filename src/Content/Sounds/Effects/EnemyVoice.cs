namespace Harrowdeep.Content;

/// <summary>
/// How one enemy kind sounds within its family: <paramref name="Pitch"/> scales its cries, <paramref name="Throat"/>
/// its formants (above 1 a smaller throat), <paramref name="Beats"/> the number of clicks, steps or pulses in its
/// attack, and <paramref name="Seed"/> its noise.
/// </summary>
internal readonly record struct EnemyVoice(EnemyFamily Family, float Pitch, float Throat, int Beats, uint Seed);

namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Sound", keyed by <see cref="Sound.Id"/>.</summary>
public sealed class SoundTable : ConfigTable<SoundTable, Sound, string>, IRowKey<Sound, string>
{
    public static string KeyOf(Sound row) => row.Id!;
}

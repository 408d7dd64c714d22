namespace Harrowdeep.Playtest;

/// <summary>What one bot run plays: the mode, the level within it, the weapon, the profile and the seed.</summary>
internal sealed record PlayOptions(int Mode, int Level, int Weapon, string Profile, int Seed, bool Idle, bool NoRevive)
{
    public static readonly string[] Modes = ["normal", "hard", "hell"];
    public static readonly string[] Profiles = ["fresh", "mid", "max"];

    public string ModeName => Modes[Mode];
}

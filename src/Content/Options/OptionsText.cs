using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The language rows that the settings, save-slot and debug templates name.</summary>
public static class OptionsText
{
    public const int Settings = 3600;
    public const int Sound = 3601;
    public const int Music = 3602;
    public const int Language = 3603;
    public const int Detail = 3604;

    /// <summary>The render levels' names, level 0 (the finest) first.</summary>
    public static readonly int[] Levels = [3605, 3606, 3607, 3608];

    public const int DetailHint = 3609;
    public const int Done = 3610;

    /// <summary>Each language's name in itself, by language index.</summary>
    public static readonly int[] LanguageNames = [3611, 3612];

    public const int Slots = 3620;
    public const int SlotsHint = 3621;

    /// <summary>The slots' headings, slot 0 first.</summary>
    public static readonly int[] SlotNames = [3622, 3623, 3624];

    public const int Empty = 3625;
    public const int RecordHere = 3626;
    public const int Kills = 3627;
    public const int Stage = 3628;
    public const int RecordOver = 3629;

    public const int Debug = 3640;
    public const int Wipe = 3641;
    public const int AddGold = 3642;
    public const int AddDiamonds = 3643;
    public const int OpenChest = 3644;
    public const int StartLevel = 3645;
    public const int AttackBonus = 3646;
    public const int SignInDay = 3647;
    public const int Amount = 3648;
    public const int Number = 3649;

    /// <summary>Binds the label to a language row; it shows the row's text from its first activation on.</summary>
    public static Text Bind(Text label, int id)
    {
        label.Node.AddComponent(new LanguageTextMono { langeKey = id });
        return label;
    }
}

using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The interface's one source of colours, type sizes and spacing.</summary>
public static class Theme
{
    // Surfaces.
    public static readonly Color Backdrop = Color.FromHex("#0B1020");
    public static readonly Color Panel = Color.FromHex("#16203A");
    public static readonly Color PanelRaised = Color.FromHex("#22305A");
    public static readonly Color Edge = Color.FromHex("#3A4F86");

    // Text.
    public static readonly Color Text = Color.FromHex("#F2F6FF");
    public static readonly Color TextQuiet = Color.FromHex("#93A4C8");
    public static readonly Color Outline = Color.FromHex("#05070FE6");

    // Roles.
    public static readonly Color Gold = Color.FromHex("#FFB020");
    public static readonly Color Selection = Color.FromHex("#35D6FF");
    public static readonly Color Health = Color.FromHex("#52E07A");
    public static readonly Color Danger = Color.FromHex("#FF4757");

    /// <summary>Dimming behind popups.</summary>
    public static readonly Color Scrim = Color.FromHex("#05070FB8");

    // Type sizes on the 1920x1080 canvas; nothing is smaller than Small.
    public const float Small = 24;
    public const float Body = 28;
    public const float Label = 32;
    public const float Heading = 40;
    public const float Title = 56;
    public const float Display = 80;

    /// <summary>The spacing step; every gap is a multiple of it.</summary>
    public const float Step = 8;

    public static float Space(int steps) => steps * Step;

    /// <summary>Outline width of heavy type drawn over the battle.</summary>
    public const float TextOutline = 3;
}

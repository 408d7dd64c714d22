using Harrowdeep.Engine;
using static Harrowdeep.Content.IconInk;

namespace Harrowdeep.Content;

/// <summary>
/// The icons of the settings, save-slot and debug panels, in the family of the lobby's and battle's icons:
/// a dark outline, a gradient body and a soft top highlight.
/// </summary>
public static class OptionIcons
{
    public const string Sound = "options/icon_sound";
    public const string Music = "options/icon_music";
    public const string Language = "options/icon_language";
    public const string Detail = "options/icon_detail";
    public const string Slot = "options/icon_slot";
    public const string Wrench = "options/icon_wrench";

    /// <summary>The render-level meter's track: a long rounded bar that a fill crops without stretching its ends.</summary>
    public const string Track = "options/track";

    public const float TrackW = 512;
    public const float TrackH = 16;

    public static void RegisterAll()
    {
        Icon(Sound, SoundDrawing);
        Icon(Music, MusicDrawing);
        Icon(Language, LanguageDrawing);
        Icon(Detail, DetailDrawing);
        Icon(Slot, SlotDrawing);
        Icon(Wrench, WrenchDrawing);
        Sprites.Register(
            new Sprite(Track, TrackW, TrackH)
            {
                Svg = static () =>
                    Svg.Doc(
                        TrackW,
                        TrackH,
                        $"<rect x=\"0\" y=\"0\" width=\"{Svg.Num(TrackW)}\" height=\"{Svg.Num(TrackH)}\" rx=\"8\" fill=\"#FFFFFF\"/>"
                    ),
            }
        );
    }

    private static void Icon(string name, Func<string> body) =>
        Sprites.Register(new Sprite(name, 96, 96) { Svg = () => Svg.Doc(96, 96, body()) });

    // A speaker with two waves: how loud the effects are.
    private static string SoundDrawing() =>
        Grad("s", "#E8EEF8", "#7D8AA8")
        + Shape("path", "d=\"M10 36 L26 36 L48 16 L48 80 L26 60 L10 60 Z\"", "url(#s)")
        + Line("M60 34 C66 40 66 56 60 62", Ink, 11)
        + Line("M60 34 C66 40 66 56 60 62", "#35D6FF", 6)
        + Line("M72 22 C84 34 84 62 72 74", Ink, 11)
        + Line("M72 22 C84 34 84 62 72 74", "#35D6FF", 6)
        + Shine("M14 40 L28 40 L44 25 L44 34 L30 46 L14 46 Z");

    // Two joined notes: how loud the music is.
    private static string MusicDrawing() =>
        Grad("m", "#FFE08A", "#D98A00")
        + Shape("path", "d=\"M34 22 L80 12 L80 28 L40 37 Z\"", "url(#m)", 4)
        + Line("M37 28 L37 68 M77 18 L77 60", Ink, 10)
        + Line("M37 28 L37 68 M77 18 L77 60", "#FFC940", 4)
        + Shape("ellipse", "cx=\"27\" cy=\"70\" rx=\"14\" ry=\"11\"", "url(#m)")
        + Shape("ellipse", "cx=\"67\" cy=\"62\" rx=\"14\" ry=\"11\"", "url(#m)")
        + Shine("M18 66 C20 60 28 58 34 62 C26 62 22 64 20 70 Z");

    // A globe with its meridians: the language.
    private static string LanguageDrawing() =>
        Grad("g", "#B8F4FF", "#1C8FD1")
        + Shape("circle", "cx=\"48\" cy=\"48\" r=\"38\"", "url(#g)")
        + Line("M48 10 C30 24 30 72 48 86 C66 72 66 24 48 10 M12 38 L84 38 M12 58 L84 58 M48 10 L48 86", "#0B4F86", 4)
        + Shine("M22 32 C28 20 38 14 50 13 C38 20 30 28 26 38 Z");

    // A screen showing a faceted hill under a sun: how finely the 3D picture is drawn.
    private static string DetailDrawing() =>
        Grad("d", "#4A64A8", "#16203A")
        + Shape("rect", "x=\"8\" y=\"14\" width=\"80\" height=\"56\" rx=\"6\"", "url(#d)")
        + "<path d=\"M14 64 L36 36 L50 52 L60 42 L82 64 Z\" fill=\"#52E07A\" stroke=\"#136B31\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M36 36 L42 64 L50 52 Z\" fill=\"#2FA85A\"/>"
        + "<circle cx=\"70\" cy=\"28\" r=\"7\" fill=\"#FFB020\"/>"
        + Shape("path", "d=\"M36 70 L60 70 L64 84 L32 84 Z\"", "#7D8AA8", 4)
        + Shine("M14 20 L50 20 L44 26 L14 26 Z");

    // A record card with a bookmark: a save slot.
    private static string SlotDrawing() =>
        Grad("c", "#FFFFFF", "#B9C3DA")
        + Shape("path", "d=\"M18 10 L66 10 L80 24 L80 86 L18 86 Z\"", "url(#c)")
        + Shape("path", "d=\"M30 10 L50 10 L50 42 L40 34 L30 42 Z\"", "#35D6FF", 4)
        + Line("M30 58 L68 58 M30 70 L60 70", "#7D8AA8", 5)
        + Shine("M22 14 L28 14 L28 48 L22 54 Z");

    // A wrench: the debug commands.
    private static string WrenchDrawing() =>
        Grad("w", "#E8EEF8", "#6F7FA0")
        + Shape(
            "path",
            "d=\"M62 8 C50 8 42 18 44 30 L12 62 C6 68 6 76 12 82 C18 88 26 88 32 82 L64 50 C76 54 88 44 88 32 L88 26 L76 38 L64 34 L60 22 L72 10 Z\"",
            "url(#w)"
        )
        + "<circle cx=\"22\" cy=\"72\" r=\"5\" fill=\"#22305A\"/>"
        + Shine("M48 28 C48 18 56 12 64 12 C56 16 52 22 52 30 Z");
}

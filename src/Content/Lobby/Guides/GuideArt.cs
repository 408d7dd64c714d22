using System.Text.RegularExpressions;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The pictures of the image guides and help pages, drawn in code in the interface's style: the talent
/// bench with the pieces each page lights up, the blade and the orb caster, the half-price re-roll, the
/// guide character, and the touch controls under the names the guide pages ask for.
/// </summary>
public static partial class GuideArt
{
    public const string ShopBackdrop = "img_yindao1_0";
    public const string SlotCard = "img_yindao1_1";
    public const string DiamondPill = "img_yindao1_2";
    public const string GoldPill = "img_yindao1_3";
    public const string BenchTitle = "img_yindao1_4";
    public const string RerollAll = "img_yindao1_5";
    public const string LockBadge = "propertylock2";
    public const string BladePage = "img_yindao2";
    public const string OrbPage = "img_yindao3";
    public const string HalfPriceOff = "btn_2nd_vip50_2";
    public const string HalfPriceOn = "btn_2nd_vip50_3";
    public const string MoveRing = "btn_move0";
    public const string MoveKnob = "btn_move1";
    public const string FireRing = "btn_atk0";
    public const string FireKnob = "btn_atk2";
    public const string Character = "guide/character";
    public const string RoundHole = "guide/hole_round";
    public const string KeyCap = "guide/key";
    public const string Mouse = "guide/mouse";

    private const string Ink = "#05070F";
    private const string Cyan = "#35D6FF";
    private const string Gold = "#FFB020";

    // The canvas is 1920 by 1080 with its origin in the middle; drawings use y down from the top left.
    private const float W = 1920;
    private const float H = 1080;

    // The page backdrops bleed past that frame on every side and are shown at their own size in the middle,
    // so from 4:3 (1920 by 1440 units) to 2560 by 1080 they fill the window unstretched, and the pieces a page
    // places from the middle stay on the drawing's own.
    private const float BleedX = 320;
    private const float BleedY = 180;

    /// <summary>A page backdrop's size in canvas units.</summary>
    public const float BackdropW = W + 2 * BleedX;

    public const float BackdropH = H + 2 * BleedY;

    public static void RegisterAll()
    {
        Register(ShopBackdrop, BackdropW, BackdropH, ShopDrawing);
        Register(SlotCard, 320, 380, () => SlotDrawing(lit: true));
        Register(DiamondPill, 168, 72, () => PillDrawing(HudIcons.Diamond, "120", Cyan));
        Register(GoldPill, 168, 72, () => PillDrawing(HudIcons.Gold, "2400", Gold));
        Register(BenchTitle, 288, 80, BenchTitleDrawing);
        // The re-roll button at the size and place that the half-price pages show it, in the strip right of the bench.
        Register(
            RerollAll,
            400 * RerollScale,
            112 * RerollScale,
            () => Inline(RerollDrawing(true, false), 0, 0, 400, 112, RerollScale)
        );
        Register(LockBadge, 80, 80, LockDrawing);
        Register(BladePage, BackdropW, BackdropH, BladeDrawing);
        Register(OrbPage, BackdropW, BackdropH, OrbDrawing);
        Register(HalfPriceOff, 320, 160, () => HalfPriceDrawing(on: false));
        Register(HalfPriceOn, 320, 160, () => HalfPriceDrawing(on: true));
        Alias(MoveRing, TouchSprites.StickRing, 320);
        Alias(MoveKnob, TouchSprites.StickKnob, 136);
        Alias(FireRing, TouchSprites.AimRing, 300);
        Alias(FireKnob, TouchSprites.AimKnob, 128);
        Register(Character, 320, 400, CharacterDrawing);
        Register(RoundHole, 256, 256, RoundHoleDrawing);
        Register(KeyCap, 72, 72, KeyDrawing);
        Register(Mouse, 96, 128, MouseDrawing);
    }

    private static void Register(string name, float w, float h, Func<string> body) =>
        Sprites.Register(new Sprite(name, w, h) { Svg = () => Svg.Doc(w, h, body()) });

    // The guide pages name the touch controls' own drawings under names of their own.
    private static void Alias(string name, string of, float size) =>
        Sprites.Register(new Sprite(name, size, size) { Svg = () => Sprites.Get(of)!.Svg!() });

    // ---------------------------------------------------------------- helpers

    private static string N(float v) => Svg.Num(v);

    /// <summary>Another sprite's drawing placed in a box; its ids are renamed so that gradients do not clash.</summary>
    private static string Nest(string sprite, float x, float y, float w, float h)
    {
        string doc = Sprites.Get(sprite)?.Svg?.Invoke() ?? "";
        Match open = SvgOpen().Match(doc);
        if (!open.Success)
            return "";
        string view = ViewBox().Match(open.Value).Groups[1].Value;
        string inner = doc[(open.Index + open.Length)..doc.LastIndexOf("</svg>", StringComparison.Ordinal)];
        string prefix = "n" + (uint)HashCode.Combine(sprite, x, y) + "_";
        inner = IdAttr().Replace(inner, m => "id=\"" + prefix + m.Groups[1].Value + "\"");
        inner = UrlRef().Replace(inner, m => "url(#" + prefix + m.Groups[1].Value + ")");
        return $"<svg x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" viewBox=\"{view}\">{inner}</svg>";
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex SvgOpen();

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("id=\"([^\"]*)\"")]
    private static partial Regex IdAttr();

    [GeneratedRegex(@"url\(#([^)]*)\)")]
    private static partial Regex UrlRef();

    private static string Grad(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    /// <summary>A cut-corner plate with a lit edge, as the interface's panels.</summary>
    private static string Plate(float x, float y, float w, float h, string fill, string edge, float cut = 18) =>
        $"<path d=\"{Svg.CutRect(x, y, w, h, cut)}\" fill=\"{fill}\" stroke=\"{edge}\" stroke-width=\"3\"/>";

    private static string Label(float x, float y, string text, float size, string fill)
    {
        string font =
            $"x=\"{N(x)}\" y=\"{N(y)}\" font-family=\"Inter, sans-serif\" font-weight=\"900\" font-size=\"{N(size)}\" text-anchor=\"middle\"";
        // The outline first, then the fill over it, as heavy type is drawn over the battle.
        return $"<text {font} fill=\"{Ink}\" stroke=\"{Ink}\" stroke-width=\"8\" stroke-linejoin=\"round\">{text}</text>"
            + $"<text {font} fill=\"{fill}\">{text}</text>";
    }

    /// <summary>Opens the 1920 by 1080 frame inside a backdrop; <see cref="FrameEnd"/> closes it.</summary>
    private static string FrameStart() => $"<g transform=\"translate({N(BleedX)} {N(BleedY)})\">";

    private const string FrameEnd = "</g>";

    /// <summary>A rectangle over the backdrop's whole width, from frame row <paramref name="y"/> down by <paramref name="h"/>.</summary>
    private static string Band(float y, float h, string fill, string extra = "") =>
        $"<rect x=\"0\" y=\"{N(BleedY + y)}\" width=\"{N(BackdropW)}\" height=\"{N(h)}\" fill=\"{fill}\" {extra}/>";

    private static string Glow(float cx, float cy, float r, string color, float opacity) =>
        $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\" fill=\"{color}\" fill-opacity=\"{N(opacity)}\"/>";

    // ---------------------------------------------------------------- the talent bench

    // The bench's slots: the first row's last one is where page 1 lays its lit slot.
    private const float BenchLastX = 516;
    private const float BenchTopY = -13;
    private const float BenchPitchX = 236;
    private const float BenchPitchY = 300;
    private const float BenchSlotScale = 0.72f;

    /// <summary>The eight slots of the drawn bench, in canvas units (centre origin, y up): a page's note and pictures beside it must keep out.</summary>
    public static readonly RectF TalentBench = new(
        BenchLastX - 3 * BenchPitchX - 160 * BenchSlotScale,
        BenchTopY - BenchPitchY - 190 * BenchSlotScale,
        3 * BenchPitchX + 320 * BenchSlotScale,
        BenchPitchY + 380 * BenchSlotScale
    );

    /// <summary>Canvas point (centre origin, y up) to drawing point.</summary>
    private static (float X, float Y) At(float x, float y) => (W / 2 + x, H / 2 - y);

    private static string ShopDrawing()
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("<defs>")
            .Append(Grad("bg", "#1A2748", "#070B16"))
            .Append(Grad("floor", "#16203A", "#0B1020"))
            .Append("</defs>");
        sb.Append($"<rect width=\"{N(BackdropW)}\" height=\"{N(BackdropH)}\" fill=\"url(#bg)\"/>");
        // The bench's wall: struts and a lamp strip, the shop's workshop feel.
        for (float x = (80 + BleedX) % 220; x < BackdropW; x += 220)
            sb.Append(
                $"<rect x=\"{N(x)}\" y=\"0\" width=\"24\" height=\"{N(BackdropH)}\" fill=\"#22305A\" fill-opacity=\"0.35\"/>"
            );
        sb.Append(Band(H - 160, 160 + BleedY, "url(#floor)"));
        // The top bar: the page title, the lock legend and the two currencies.
        sb.Append(Plate(0, 0, BackdropW, BleedY + 104, "#0B1020", "#3A4F86", 0));
        sb.Append(FrameStart());
        sb.Append(DimAt(BenchTitleDrawing(), 331, 373, 288, 80));
        sb.Append(DimAt(LockDrawing(), 556, 373, 80, 80));
        sb.Append(DimAt(PillDrawing(HudIcons.Gold, "2400", Gold), 678, 370, 168, 72));
        sb.Append(DimAt(PillDrawing(HudIcons.Diamond, "120", Cyan), 856, 377, 168, 72));
        // A lamp behind the bench, and the eight slots in two rows; page 1 lights the fourth of the first.
        sb.Append(Glow(1266, 620, 520, Cyan, 0.05f));
        for (int row = 0; row < 2; row++)
        for (int col = 0; col < 4; col++)
            sb.Append(
                DimAt(
                    SlotDrawing(lit: false),
                    BenchLastX - (3 - col) * BenchPitchX,
                    BenchTopY - row * BenchPitchY,
                    320,
                    380,
                    BenchSlotScale
                )
            );
        sb.Append(FrameEnd);
        return sb.ToString();
    }

    /// <summary>
    /// A drawing of a size shown muted in the backdrop, centred on a canvas point and scaled, so that the lit
    /// piece that a page lays over it stands out.
    /// </summary>
    private static string DimAt(string body, float cx, float cy, float w, float h, float scale = 1)
    {
        (float x, float y) = At(cx, cy);
        return $"<g opacity=\"0.55\">{Inline(body, x - w * scale / 2, y - h * scale / 2, w, h, scale)}</g>";
    }

    private static string Inline(string body, float x, float y, float w, float h, float scale = 1) =>
        $"<svg x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w * scale)}\" height=\"{N(h * scale)}\" viewBox=\"0 0 {N(w)} {N(h)}\">{body}</svg>";

    private static string SlotDrawing(bool lit)
    {
        string edge = lit ? Cyan : "#3A4F86";
        return "<defs>"
            + Grad("slot", "#2A3A6A", "#121A30")
            + "</defs>"
            + Plate(4, 4, 312, 372, "url(#slot)", edge)
            + Nest(HudIcons.Talent, 100, 40, 120, 120)
            + "<rect x=\"40\" y=\"190\" width=\"240\" height=\"20\" rx=\"10\" fill=\"#93A4C8\" fill-opacity=\"0.5\"/>"
            + "<rect x=\"70\" y=\"228\" width=\"180\" height=\"16\" rx=\"8\" fill=\"#93A4C8\" fill-opacity=\"0.3\"/>"
            // The four level pips, two of them filled.
            + Pip(88, 286, true)
            + Pip(136, 286, true)
            + Pip(184, 286, false)
            + Pip(232, 286, false)
            + Plate(60, 318, 200, 44, Gold, "#FFE08A", 10);
    }

    private static string Pip(float cx, float cy, bool on) =>
        $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"12\" fill=\"{(on ? Gold : "#22305A")}\" stroke=\"{Ink}\" stroke-width=\"3\"/>";

    private static string PillDrawing(string icon, string amount, string color) =>
        Plate(2, 2, 164, 68, "#16203A", color, 14) + Nest(icon, 8, 8, 56, 56) + Label(112, 48, amount, 30, "#F2F6FF");

    private static string BenchTitleDrawing() =>
        Plate(2, 2, 284, 76, "#22305A", "#6F86C4", 14)
        + Nest(HudIcons.Talent, 12, 8, 64, 64)
        // Stars of the four qualities: the title reads without words.
        + Star(128, 40, "#93A4C8")
        + Star(168, 40, "#52E07A")
        + Star(208, 40, Cyan)
        + Star(248, 40, Gold);

    private static string Star(float cx, float cy, string fill)
    {
        var sb = new System.Text.StringBuilder("<path d=\"");
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 16 : 7;
            float a = MathF.PI * (i / 5f) - MathF.PI / 2;
            sb.Append(i == 0 ? 'M' : 'L').Append(N(cx + r * MathF.Cos(a))).Append(',').Append(N(cy + r * MathF.Sin(a)));
        }
        return sb.Append($"Z\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>")
            .ToString();
    }

    private const float RerollScale = 0.8f;

    private static string RerollDrawing(bool lit, bool half)
    {
        return "<defs>"
            + Grad("rr", lit ? "#FFD066" : "#8FA3D8", lit ? "#D98A00" : "#4A64A8")
            + "</defs>"
            + Plate(4, 4, 392, 104, "url(#rr)", lit ? "#FFE08A" : "#93A4C8")
            + Arrows(70, 56, 30, Ink)
            + Nest(HudIcons.Diamond, 150, 24, 64, 64)
            + Label(290, 74, half ? "25" : "50", 52, "#F2F6FF");
    }

    /// <summary>Two curved arrows chasing each other: the re-roll mark.</summary>
    private static string Arrows(float cx, float cy, float r, string ink) =>
        $"<path d=\"M{N(cx - r)},{N(cy)} A{N(r)},{N(r)} 0 0 1 {N(cx + r * 0.7f)},{N(cy - r * 0.7f)}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"9\" stroke-linecap=\"round\"/>"
        + $"<path d=\"M{N(cx + r)},{N(cy)} A{N(r)},{N(r)} 0 0 1 {N(cx - r * 0.7f)},{N(cy + r * 0.7f)}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"9\" stroke-linecap=\"round\"/>"
        + $"<path d=\"M{N(cx + r * 0.7f - 14)},{N(cy - r * 0.7f - 12)} L{N(cx + r * 0.7f + 8)},{N(cy - r * 0.7f)} L{N(cx + r * 0.7f - 10)},{N(cy - r * 0.7f + 16)} Z\" fill=\"{ink}\"/>"
        + $"<path d=\"M{N(cx - r * 0.7f + 14)},{N(cy + r * 0.7f + 12)} L{N(cx - r * 0.7f - 8)},{N(cy + r * 0.7f)} L{N(cx - r * 0.7f + 10)},{N(cy + r * 0.7f - 16)} Z\" fill=\"{ink}\"/>";

    private static string LockDrawing() =>
        "<defs>"
        + Grad("lk", "#FFD066", "#C07A00")
        + "</defs>"
        + Plate(2, 2, 76, 76, "#16203A", Gold, 12)
        + $"<path d=\"M26,38 V28 a14,14 0 0 1 28,0 V38\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"12\"/>"
        + "<path d=\"M26,38 V28 a14,14 0 0 1 28,0 V38\" fill=\"none\" stroke=\"#D8E2F8\" stroke-width=\"6\"/>"
        + $"<rect x=\"18\" y=\"36\" width=\"44\" height=\"32\" rx=\"6\" fill=\"url(#lk)\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
        + $"<circle cx=\"40\" cy=\"50\" r=\"5\" fill=\"{Ink}\"/><rect x=\"37.5\" y=\"50\" width=\"5\" height=\"11\" fill=\"{Ink}\"/>";

    private static string HalfPriceDrawing(bool on) =>
        Inline(RerollDrawing(on, on), 0, 56, 400, 112, RerollScale)
        // The day's tag: grey until the offer is taken, then red and lit.
        + (on ? Glow(250, 44, 52, "#FF4757", 0.35f) : "")
        + $"<path d=\"{Svg.CutRect(184, 6, 132, 68, 12)}\" fill=\"{(on ? "#FF4757" : "#4A5578")}\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
        + Label(250, 54, "-50%", 36, "#F2F6FF");

    // ---------------------------------------------------------------- the weapon pages

    private static string BladeDrawing()
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("<defs>")
            .Append(Grad("sky", "#1C1030", "#070B16"))
            .Append(Grad("steel", "#F2F6FF", "#7F93C0"))
            .Append("</defs>");
        sb.Append($"<rect width=\"{N(BackdropW)}\" height=\"{N(BackdropH)}\" fill=\"url(#sky)\"/>");
        sb.Append(FrameStart());
        // The combo's three arcs, each one reaching further, around the trooper.
        for (int i = 0; i < 3; i++)
        {
            float r = 220 + i * 90;
            sb.Append(
                $"<path d=\"M{N(960 - r)},{N(520)} A{N(r)},{N(r * 0.55f)} 0 0 1 {N(960 + r)},{N(520)}\" fill=\"none\" "
                    + $"stroke=\"{(i == 2 ? Gold : "#FF8A3D")}\" stroke-opacity=\"{N(0.35f + i * 0.25f)}\" stroke-width=\"{N(26 - i * 6)}\" stroke-linecap=\"round\"/>"
            );
        }
        sb.Append(Nest(Character, 820, 380, 280, 350));
        // The blade: a long cut edge with a glowing core, held across the trooper.
        sb.Append("<g transform=\"translate(580 180) rotate(-40 500 510)\">");
        sb.Append(
            $"<path d=\"M600,500 L1380,470 L1440,500 L1380,530 L600,520 Z\" fill=\"url(#steel)\" stroke=\"{Ink}\" stroke-width=\"8\"/>"
        );
        sb.Append("<path d=\"M640,503 L1380,488\" stroke=\"#FF8A3D\" stroke-width=\"6\"/>");
        sb.Append(
            $"<rect x=\"540\" y=\"470\" width=\"70\" height=\"80\" rx=\"10\" fill=\"#22305A\" stroke=\"{Ink}\" stroke-width=\"6\"/>"
        );
        sb.Append(
            $"<rect x=\"440\" y=\"490\" width=\"110\" height=\"40\" rx=\"12\" fill=\"#3A4F86\" stroke=\"{Ink}\" stroke-width=\"6\"/>"
        );
        sb.Append("</g>");
        // Enemies thrown back at the edge of the last arc.
        sb.Append(Creature(420, 470, 0.9f));
        sb.Append(Creature(1560, 640, 1f));
        sb.Append(Creature(1330, 300, 0.7f));
        sb.Append(FrameEnd);
        sb.Append(CaptionStrip());
        return sb.ToString();
    }

    private static string OrbDrawing()
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("<defs>")
            .Append(Grad("sky2", "#0C1E34", "#070B16"))
            .Append("<radialGradient id=\"orb\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/>")
            .Append(
                "<stop offset=\"0.35\" stop-color=\"#9EF0FF\"/><stop offset=\"1\" stop-color=\"#35D6FF\" stop-opacity=\"0\"/></radialGradient>"
            )
            .Append("</defs>");
        sb.Append($"<rect width=\"{N(BackdropW)}\" height=\"{N(BackdropH)}\" fill=\"url(#sky2)\"/>");
        sb.Append(FrameStart());
        sb.Append(Nest(Character, 260, 380, 280, 350));
        // The caster: a wide barrel with a glowing chamber.
        sb.Append(
            $"<path d=\"M480,560 L760,540 L800,560 L800,600 L760,620 L480,610 Z\" fill=\"#22305A\" stroke=\"{Ink}\" stroke-width=\"8\"/>"
        );
        sb.Append($"<circle cx=\"600\" cy=\"580\" r=\"26\" fill=\"{Cyan}\" stroke=\"{Ink}\" stroke-width=\"6\"/>");
        // The orb's slow path through a line of enemies, burning each one.
        sb.Append(
            $"<path d=\"M820,580 L1560,500\" stroke=\"{Cyan}\" stroke-opacity=\"0.35\" stroke-width=\"60\" stroke-linecap=\"round\"/>"
        );
        for (int i = 0; i < 3; i++)
        {
            float x = 1040 + i * 190;
            float y = 556 - i * 21;
            sb.Append(Creature(x, y - 60, 0.8f));
            sb.Append(Glow(x, y, 44, Gold, 0.5f));
        }
        sb.Append("<circle cx=\"1560\" cy=\"500\" r=\"110\" fill=\"url(#orb)\"/>");
        sb.Append(FrameEnd);
        sb.Append(CaptionStrip());
        return sb.ToString();
    }

    /// <summary>A crawler in the enemies' colours, small enough to read as a crowd.</summary>
    private static string Creature(float x, float y, float s) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(s)})\">"
        + $"<path d=\"M-70,40 L-96,86 M-30,50 L-40,96 M30,50 L40,96 M70,40 L96,86\" stroke=\"{Ink}\" stroke-width=\"16\" stroke-linecap=\"round\"/>"
        + "<path d=\"M-70,40 L-96,86 M-30,50 L-40,96 M30,50 L40,96 M70,40 L96,86\" stroke=\"#B03AE0\" stroke-width=\"8\" stroke-linecap=\"round\"/>"
        + $"<ellipse cx=\"0\" cy=\"30\" rx=\"90\" ry=\"54\" fill=\"#8A2BC0\" stroke=\"{Ink}\" stroke-width=\"8\"/>"
        + "<ellipse cx=\"-10\" cy=\"14\" rx=\"54\" ry=\"20\" fill=\"#FFFFFF\" fill-opacity=\"0.18\"/>"
        + "<circle cx=\"-26\" cy=\"24\" r=\"10\" fill=\"#FF4757\"/><circle cx=\"26\" cy=\"24\" r=\"10\" fill=\"#FF4757\"/>"
        + "</g>";

    /// <summary>The dark strip along the bottom where the page's text sits.</summary>
    private static string CaptionStrip() =>
        Band(H - 240, 240 + BleedY, "#0B1020", "fill-opacity=\"0.85\"")
        + Band(H - 240, 4, Cyan, "fill-opacity=\"0.6\"");

    // ---------------------------------------------------------------- the guide character and the pieces

    /// <summary>The quartermaster who talks the trooper through: a helmet with a lit visor, shoulders and a headset.</summary>
    private static string CharacterDrawing() =>
        "<defs>"
        + Grad("armor", "#E8EEFA", "#8C9CC0")
        + Grad("visor", "#9EF0FF", "#1E9CC8")
        + Grad("suit", "#2A3A6A", "#121A30")
        + "</defs>"
        // Shoulders and chest.
        + $"<path d=\"M20,400 C20,300 70,262 160,262 C250,262 300,300 300,400 Z\" fill=\"url(#suit)\" stroke=\"{Ink}\" stroke-width=\"8\"/>"
        + $"<path d=\"M28,330 C40,284 80,268 120,266 L110,320 Z\" fill=\"url(#armor)\" stroke=\"{Ink}\" stroke-width=\"6\"/>"
        + $"<path d=\"M292,330 C280,284 240,268 200,266 L210,320 Z\" fill=\"url(#armor)\" stroke=\"{Ink}\" stroke-width=\"6\"/>"
        + $"<rect x=\"128\" y=\"300\" width=\"64\" height=\"20\" rx=\"6\" fill=\"{Gold}\" stroke=\"{Ink}\" stroke-width=\"5\"/>"
        // The helmet with its visor.
        + $"<path d=\"M70,170 C70,80 110,40 160,40 C210,40 250,80 250,170 C250,230 220,262 160,262 C100,262 70,230 70,170 Z\" fill=\"url(#armor)\" stroke=\"{Ink}\" stroke-width=\"8\"/>"
        + $"<path d=\"M92,150 C92,120 120,108 160,108 C200,108 228,120 228,150 L222,196 C200,210 120,210 98,196 Z\" fill=\"url(#visor)\" stroke=\"{Ink}\" stroke-width=\"7\"/>"
        + "<path d=\"M108,140 C120,124 150,120 178,122 L172,136 C150,134 128,138 114,150 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"
        // The headset and its microphone.
        + $"<rect x=\"52\" y=\"140\" width=\"30\" height=\"70\" rx=\"12\" fill=\"#3A4F86\" stroke=\"{Ink}\" stroke-width=\"6\"/>"
        + $"<path d=\"M66,208 C70,240 100,250 130,244\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"8\" stroke-linecap=\"round\"/>"
        + $"<circle cx=\"134\" cy=\"243\" r=\"9\" fill=\"{Gold}\" stroke=\"{Ink}\" stroke-width=\"4\"/>";

    /// <summary>The dim colour's square with a clear disc: laid over a round hole, tinted by the mask.</summary>
    private static string RoundHoleDrawing() =>
        "<path fill-rule=\"evenodd\" fill=\"#FFFFFF\" d=\"M0,0 H256 V256 H0 Z M128,0 A128,128 0 1 0 128,256 A128,128 0 1 0 128,0 Z\"/>";

    private static string KeyDrawing() =>
        "<defs>"
        + Grad("kc", "#3A4F86", "#16203A")
        + "</defs>"
        + "<rect x=\"3\" y=\"3\" width=\"66\" height=\"66\" rx=\"12\" fill=\"#0B1020\" stroke=\"#6F86C4\" stroke-width=\"3\"/>"
        + "<rect x=\"7\" y=\"5\" width=\"58\" height=\"54\" rx=\"10\" fill=\"url(#kc)\"/>";

    private static string MouseDrawing() =>
        "<defs>"
        + Grad("ms", "#3A4F86", "#16203A")
        + "</defs>"
        + $"<rect x=\"6\" y=\"6\" width=\"84\" height=\"116\" rx=\"42\" fill=\"url(#ms)\" stroke=\"#93A4C8\" stroke-width=\"5\"/>"
        + $"<path d=\"M48,8 C24,8 8,24 8,50 L48,50 Z\" fill=\"{Gold}\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
        + "<path d=\"M48,8 V50 M8,50 H88\" stroke=\"#93A4C8\" stroke-width=\"4\"/>";
}

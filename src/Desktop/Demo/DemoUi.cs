/*
 * Lays out and draws the whole interface anew each Update, reading input in the same pass that
 * draws, so no widget objects exist. All positions are canvas units with y up, on a canvas 1080
 * high whose width follows the window's shape. Update draws the title, then the panel, then the
 * buttons, and moves the lens pulse on last. `Quad` and `Text` append to one draw list, which is
 * registered in `CanvasLists.Fixed` while the component is enabled. Scroll, drag, press and pulse
 * state live in fields, since nothing else survives from frame to frame.
 */
namespace Harrowdeep.Desktop.Demo;

/// <summary>
/// The demo's interface, drawn straight into a draw list: a title in both scripts, a scrolling list, three
/// buttons with hover and press, a spinning model inside the panel, and frame statistics.
/// </summary>
internal sealed class DemoUi : Component
{
    private const float CanvasHeight = 1080;
    private const float RowHeight = 88;

    private static readonly (string En, string Zh, int Value)[] Rows =
    [
        ("Rifle", "步枪", 120),
        ("Shotgun", "霰弹枪", 340),
        ("Laser", "激光枪", 560),
        ("Flamethrower", "火焰喷射器", 780),
        ("Grenade gun", "榴弹枪", 910),
        ("Sword", "能量剑", 1200),
        ("Energy ball", "能量球", 1450),
        ("Stun mine", "眩晕地雷", 1600),
        ("Beacon strike", "信标打击", 1800),
        ("Hellfire", "地狱火", 2100),
        ("Med kit", "医疗包", 2400),
        ("Shield drone", "护盾无人机", 2750),
        ("Rage core", "狂暴核心", 3000),
        ("Crystal ore", "水晶矿", 3300),
        ("Diamonds", "钻石", 3600),
        ("Gold", "金币", 3900),
        ("Talent point", "天赋点", 4200),
        ("Experience", "经验", 4500),
    ];

    private readonly UiDrawList list = new();
    private readonly Sprite panel = new("demo/panel", 560, 760, new Vector4(32));
    private readonly Sprite gem = new("demo/gem", 64, 64);
    private readonly Sprite button = new("demo/button", 320, 96);
    private readonly Dictionary<(string, int), TextLine> lines = [];
    private float scroll;
    private float velocity;
    private bool dragging;
    private float dragStartY;
    private float dragStartScroll;
    /// <summary>
    /// Index of the button on which the press began, or -1 for none; it is kept until release so
    /// that a click needs both ends on the same button.
    /// </summary>
    private int pressed = -1;
    /// <summary>
    /// Seconds since the lens pulse began; a negative value means that none is running.
    /// </summary>
    private float pulse = -1;
    private int language;
    private float statsTimer;
    private string stats = "";

    public Node? Model;
    public Func<string>? Stats;

    /// <summary>
    /// Zero selects the English texts, and any other value the Chinese ones.
    /// </summary>
    public int Language
    {
        get => language;
        set => language = value;
    }

    protected override void OnEnable() => CanvasLists.Fixed.Add(list);

    protected override void OnDisable() => CanvasLists.Fixed.Remove(list);

    protected override void Update()
    {
        float h = CanvasHeight;
        float w = h * Screen.Width / Math.Max(1, Screen.Height);
        // Pointer pixels are scaled to canvas units before any hit test. In a 1280 by 720 window
        // the factor is 1.5 and the canvas is 1920 wide.
        float toCanvas = h / Math.Max(1, Screen.Height);
        Vector2 pointer = Engine.Input.PointerPosition * toCanvas;
        list.Clear();
        list.CanvasSize = new Vector2(w, h);

        Text(48, h - 120, "HARROWDEEP", 72, FontWeight.Heavy, Engine.Color.FromHex("#F2F6FF"), 4);
        Text(
            52,
            h - 176,
            "深渊矿井 · 低多边形演示 — a lit low-poly test scene",
            32,
            FontWeight.Bold,
            Engine.Color.FromHex("#93A4C8"),
            3
        );

        DrawPanel(w, h, pointer);
        // Clicks are handled after the panel is drawn and the button labels are built, so a
        // language switch shows on the next frame. A pulse started here already advances in this
        // one.
        DrawButtons(pointer);
        AdvancePulse();

        statsTimer -= Time.UnscaledDeltaTime;
        // The timer starts at zero, so the first Update with a callback fetches the text at once,
        // and later ones every half second of unscaled time.
        if (statsTimer <= 0 && Stats != null)
        {
            stats = Stats();
            statsTimer = 0.5f;
        }
        if (stats.Length > 0)
        {
            float sw = TextMetrics.Measurer.Measure(stats, 24, FontWeight.Regular);
            Text(w - sw - 48, 32, stats, 24, FontWeight.Regular, Engine.Color.FromHex("#93A4C8"), 2);
        }
    }

    private void DrawPanel(float w, float h, Vector2 pointer)
    {
        float pw = 560,
            ph = 760;
        float px = w - pw - 48,
            py = (h - ph) / 2 - 40;
        Quad(px, py, pw, ph, Engine.Color.White, panel);
        Text(
            px + 32,
            py + ph - 88,
            language == 0 ? "Arsenal" : "武器库",
            48,
            FontWeight.Heavy,
            Engine.Color.FromHex("#FFB020"),
            3
        );
        Text(
            px + 34,
            py + ph - 124,
            language == 0 ? "Scroll or drag the list" : "滚动或拖动列表",
            24,
            FontWeight.Regular,
            Engine.Color.FromHex("#93A4C8"),
            0
        );

        if (Model != null)
        {
            Model.Position = new Vector3(px + pw - 90, py + ph - 110, 0);
            Model.LocalScale = new Vector3(70);
            Model.LocalEuler = new Vector3(-15, Time.GameTime * 60, 0);
            ref UiQuad q = ref list.Add();
            q.Scene3D = Model;
            // With the identity matrix the model's own position and scale count as canvas units,
            // which is why it is placed from the panel's corner and scaled by 70.
            q.WorldToCanvas = Matrix4x4.Identity;
        }

        var clip = new RectF(px + 24, py + 24, pw - 48, ph - 168);
        float content = Rows.Length * RowHeight;
        // Eighteen rows of 88 make 1584 against a window of 592, so scroll runs up to 992. The
        // floor of zero keeps the clamp below valid if the rows ever fit, as `Math.Clamp` throws
        // when its maximum is under its minimum.
        float maxScroll = MathF.Max(0, content - clip.Height);
        bool over = clip.Contains(pointer);
        if (over && Engine.Input.Wheel != 0)
            velocity -= Engine.Input.Wheel * 900;
        if (over && Engine.Input.GetPointerDown())
        {
            dragging = true;
            dragStartY = pointer.Y;
            dragStartScroll = scroll;
            velocity = 0;
        }
        if (dragging)
        {
            // Scroll is worked out from where the drag began, not added up per frame, so the
            // grabbed row stays under the pointer. The drag goes on outside the list until
            // release, and leaves no velocity of its own.
            if (Engine.Input.GetPointer())
                scroll = dragStartScroll + (pointer.Y - dragStartY);
            else
                dragging = false;
        }
        else
        {
            scroll += velocity * Time.UnscaledDeltaTime;
            // Exponential decay makes the glide nearly independent of frame rate: a velocity of
            // 900 carries the list about 900 / 8 = 112 units, a little over one row.
            velocity *= MathF.Exp(-8 * Time.UnscaledDeltaTime);
        }
        scroll = Math.Clamp(scroll, 0, maxScroll);

        for (int i = 0; i < Rows.Length; i++)
        {
            float top = clip.YMax - i * RowHeight + scroll;
            // Row 0 hangs from the top edge, and a larger scroll moves the rows up. Each row fills
            // 80 of its 88 units, leaving a gap of 8 beneath.
            float y = top - RowHeight + 8;
            if (top < clip.Y || y > clip.YMax)
                continue;
            var row = new RectF(clip.X, y, clip.Width, RowHeight - 8);
            // The test on `over` matters for rows cut by the edge, whose rectangle reaches past
            // the visible list.
            bool hover = over && !dragging && row.Contains(pointer);
            Quad(row.X, row.Y, row.Width, row.Height, Engine.Color.FromHex(hover ? "#2E3F74" : "#22305A"), null, clip);
            if (hover)
                Quad(row.X, row.Y, 6, row.Height, Engine.Color.FromHex("#35D6FF"), null, clip);
            Engine.Color tint = Engine.Color.Lerp(
                Engine.Color.FromHex("#35D6FF"),
                Engine.Color.FromHex("#FF4757"),
                i / (float)Rows.Length
            );
            Quad(row.X + 16, row.Y + 8, 64, 64, tint, gem, clip);
            var (en, zh, value) = Rows[i];
            Text(
                row.X + 96,
                row.Y + 20,
                language == 0 ? en : zh,
                32,
                FontWeight.Bold,
                Engine.Color.FromHex("#F2F6FF"),
                0,
                clip
            );
            string num = value.ToString(CultureInfo.InvariantCulture);
            float nw = TextMetrics.Measurer.Measure(num, 32, FontWeight.Heavy);
            Text(row.XMax - nw - 24, row.Y + 20, num, 32, FontWeight.Heavy, Engine.Color.FromHex("#FFB020"), 0, clip);
        }
    }

    private void DrawButtons(Vector2 pointer)
    {
        string[] labels =
        [
            language == 0 ? "Lens pulse" : "镜头脉冲",
            (language == 0 ? "Scale " : "渲染 ") + (int)MathF.Round(RenderSettings.RenderScale * 100) + "%",
            language == 0 ? "中文" : "English",
        ];
        for (int i = 0; i < labels.Length; i++)
        {
            // Buttons are 320 wide with a gap of 32, so their left edges lie at 48, 400 and 752.
            var r = new RectF(48 + i * 352, 48, 320, 96);
            bool hover = r.Contains(pointer);
            if (hover && Engine.Input.GetPointerDown())
                pressed = i;
            bool down = pressed == i && Engine.Input.GetPointer();
            // Letting go elsewhere cancels the click, but the press is cleared either way.
            if (pressed == i && Engine.Input.GetPointerUp())
            {
                if (hover)
                    Click(i);
                pressed = -1;
            }
            Engine.Color c =
                down ? Engine.Color.FromHex("#C98810")
                : hover ? Engine.Color.FromHex("#FFC350")
                : Engine.Color.FromHex("#FFB020");
            // A held button is drawn 4 units lower with its label, while the hit rectangle stays
            // where it was.
            float dy = down ? -4 : 0;
            if (i > 0)
                c =
                    down ? Engine.Color.FromHex("#1A2850")
                    : hover ? Engine.Color.FromHex("#2E3F74")
                    : Engine.Color.FromHex("#22305A");
            Quad(r.X, r.Y + dy, r.Width, r.Height, c, button);
            float tw = TextMetrics.Measurer.Measure(labels[i], 36, FontWeight.Heavy);
            float th = TextMetrics.Measurer.LineHeight(36);
            Engine.Color tc = i == 0 ? Engine.Color.FromHex("#0B1020") : Engine.Color.FromHex("#F2F6FF");
            Text(r.X + (r.Width - tw) / 2, r.Y + dy + (r.Height - th) / 2, labels[i], 36, FontWeight.Heavy, tc, 0);
        }
    }

    private void Click(int i)
    {
        switch (i)
        {
            case 0:
                // Clicking during a pulse restarts it from zero; `AdvancePulse` turns both effects
                // off again.
                pulse = 0;
                PostEffects.LensDistortionEnabled = true;
                PostEffects.ChromaticAberrationEnabled = true;
                break;
            case 1:
                // Cycles 0.5, 0.75, 1 and back to 0.5. The thresholds lie between the steps, so a
                // scale set elsewhere also lands on one: 0.8 goes to 1.
                RenderSettings.RenderScale =
                    RenderSettings.RenderScale < 0.6f ? 0.75f
                    : RenderSettings.RenderScale < 0.9f ? 1f
                    : 0.5f;
                break;
            case 2:
                language = 1 - language;
                break;
        }
    }

    /// <summary>Two seconds of lens bending and colour fringing that rise and fall.</summary>
    private void AdvancePulse()
    {
        if (pulse < 0)
            return;
        pulse += Time.DeltaTime;
        // Half a sine wave over two seconds: about 0.71 at 0.5 s, 1 at 1 s, and back to 0 at 2 s.
        float k = MathF.Sin(pulse * 0.5f * MathF.PI);
        if (pulse >= 2)
        {
            pulse = -1;
            // The last frame usually overshoots two seconds, where the sine is negative, so the
            // strength is set to exactly zero before it is written out.
            k = 0;
            PostEffects.LensDistortionEnabled = false;
            PostEffects.ChromaticAberrationEnabled = false;
        }
        PostEffects.LensDistortionIntensity = k;
        PostEffects.ChromaticAberrationIntensity = MathF.Abs(k) * 0.6f;
    }

    private void Quad(float x, float y, float w, float h, Engine.Color c, object? texture = null, RectF? clip = null)
    {
        ref UiQuad q = ref list.Add();
        // Corners run bottom left, top left, top right, bottom right, and the texture coordinates
        // follow the same order.
        q.P0 = new(x, y);
        q.P1 = new(x, y + h);
        q.P2 = new(x + w, y + h);
        q.P3 = new(x + w, y);
        q.Uv0 = new(0, 0);
        q.Uv1 = new(0, 1);
        q.Uv2 = new(1, 1);
        q.Uv3 = new(1, 0);
        q.Color = c;
        q.Texture = texture;
        q.Clip = clip;
    }

    private void Text(
        float x,
        float y,
        string s,
        float size,
        FontWeight weight,
        Engine.Color c,
        float outline,
        RectF? clip = null
    )
    {
        // A built line is reused while text, whole-number size, weight and colour match. Colour is
        // not in the key, so a change of colour replaces the stored line.
        if (!lines.TryGetValue((s, (int)size * 4 + (int)weight), out TextLine? line) || line.Color != c)
        {
            line = new TextLine(s, size, weight, c, Engine.Color.FromHex("#0B1020"), outline);
            lines[(s, (int)size * 4 + (int)weight)] = line;
        }
        float w = TextMetrics.Measurer.Measure(s, size, weight);
        float h = TextMetrics.Measurer.LineHeight(size);
        // The line already holds its colour, so the quad is white. Here x and y give the lower
        // left corner of the measured text box.
        Quad(x, y, w, h, Engine.Color.White, line, clip);
    }
}

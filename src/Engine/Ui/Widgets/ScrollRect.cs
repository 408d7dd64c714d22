/*
 * Scrolls the content along two paths: the pointer handlers move it as events arrive, and
 * LateUpdate springs or glides it while no drag is on. Both use Offset, which measures in viewport
 * space how far the content would lie past an edge, and write through SetContentPosition, which
 * holds a locked axis still. During a drag LateUpdate only measures the speed into Velocity, which
 * feeds the glide after release. LateUpdate also compares the position with the one it last stored
 * and raises OnValueChanged from there. Without Content nothing moves.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// Moves a content rectangle inside a viewport by dragging (with inertia and elastic edges) and by the wheel.
/// The viewport clips when it carries a <see cref="RectMask"/>. Runs on unscaled time, so it works while
/// play is paused.
/// </summary>
public class ScrollRect : Component, IBeginDrag, IDrag, IEndDrag, IScroll
{
    /// <summary>
    /// Both are taken when a drag begins: pointerStart in the viewport's local space, contentStart
    /// as an anchored position. OnDrag works from them and not from the last event, so edge
    /// corrections do not add up over a drag.
    /// </summary>
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool dragging;
    /// <summary>
    /// False until LateUpdate has stored a previousPosition; before that no change is raised and no
    /// drag speed is measured.
    /// </summary>
    private bool havePrevious;

    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    internal override void OnAttached() => Node.MakeRect();

    /// <summary>
    /// A clone begins at rest, and its first LateUpdate only stores the position, so no speed or
    /// change is worked out against a previousPosition that is not its own.
    /// </summary>
    internal override void OnCloned()
    {
        dragging = havePrevious = false;
        Velocity = Vector2.Zero;
    }

    private RectTransform View => Viewport ?? Node.Rect!;

    public void StopMovement() => Velocity = Vector2.Zero;

    // ---------------------------------------------------------------- bounds

    private RectF ViewBounds => View.LocalRect;

    /// <summary>The content's rectangle in viewport space, grown to the viewport's size where it is smaller.</summary>
    private RectF ContentBounds()
    {
        // Callers check Content for null first. The matrix product below takes the content's local
        // space to world space and on into the viewport's local space.
        RectTransform c = Content!;
        Matrix4x4.Invert(View.Node.WorldMatrix, out Matrix4x4 inv);
        RectF b = UiUtil.Bounds(c.LocalRect, c.Node.WorldMatrix * inv);
        RectF v = ViewBounds;
        float x = b.X,
            y = b.Y,
            w = b.Width,
            h = b.Height;
        // The pivot shares out the growth: content 60 wide in a viewport of 100 with pivot 0.5 has
        // its X lowered by 20 and its width set to 100. As the result is at least as wide as the
        // viewport, a gap can open on only one side at a time, which Offset relies on.
        if (w < v.Width)
        {
            x -= (v.Width - w) * c.Pivot.X;
            w = v.Width;
        }
        if (h < v.Height)
        {
            y -= (v.Height - h) * c.Pivot.Y;
            h = v.Height;
        }
        return new RectF(x, y, w, h);
    }

    /// <summary>How far the content must move to sit back inside the viewport after moving by delta.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content == null)
            return Vector2.Zero;
        RectF c = ContentBounds(),
            v = ViewBounds;
        Vector2 o = Vector2.Zero;
        if (Horizontal)
        {
            // With a viewport from 0 to 100 and content from 0 to 300, a delta of 20 opens a gap
            // at the left and gives -20; a delta of -220 puts the right edge at 80 and gives 20.
            float lo = c.X + delta.X,
                hi = c.XMax + delta.X;
            if (lo > v.X)
                o.X = v.X - lo;
            else if (hi < v.XMax)
                o.X = v.XMax - hi;
        }
        if (Vertical)
        {
            float lo = c.Y + delta.Y,
                hi = c.YMax + delta.Y;
            if (hi < v.YMax)
                o.Y = v.YMax - hi;
            else if (lo > v.Y)
                o.Y = v.Y - lo;
        }
        return o;
    }

    /// <summary>
    /// Shrinks a pull past the edge, keeping its sign, so that it nears viewSize without reaching
    /// it: with a viewSize of 100, a pull of 100 shows as about 35 and one of 400 as about 69.
    /// </summary>
    private static float Rubber(float over, float viewSize) =>
        (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    private void SetContentPosition(Vector2 p)
    {
        RectTransform c = Content!;
        Vector2 cur = c.AnchoredPosition;
        if (!Horizontal)
            p.X = cur.X;
        if (!Vertical)
            p.Y = cur.Y;
        if (p != cur)
            c.AnchoredPosition = p;
    }

    // ---------------------------------------------------------------- normalized position

    /// <summary>0 shows the content's left (bottom) edge, 1 its right (top) edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    private float GetNormalized(int axis)
    {
        if (Content == null)
            return 0;
        RectF c = ContentBounds(),
            v = ViewBounds;
        float cs = axis == 0 ? c.Width : c.Height,
            vs = axis == 0 ? v.Width : v.Height;
        float cmin = axis == 0 ? c.X : c.Y,
            vmin = axis == 0 ? v.X : v.Y;
        // ContentBounds has grown small content to the viewport's size, so there is no range to
        // divide by; the answer only tells whether the content begins before the viewport's edge.
        if (cs <= vs)
            return vmin > cmin ? 1 : 0;
        // Content 300 wide that begins at -50, in a viewport from 0 to 100, gives 50 / 200 = 0.25.
        // Past an edge the result drops below 0 or rises above 1.
        return (vmin - cmin) / (cs - vs);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content == null)
            return;
        RectF c = ContentBounds(),
            v = ViewBounds;
        float cs = axis == 0 ? c.Width : c.Height,
            vs = axis == 0 ? v.Width : v.Height;
        float cmin = axis == 0 ? c.X : c.Y,
            vmin = axis == 0 ? v.X : v.Y;
        // The reverse of GetNormalized: 0.25 with content 300 wide and a viewport from 0 to 100
        // puts the content's left edge at -50. The value is not clamped, and the position is
        // written directly, so Horizontal and Vertical do not hold it back.
        float wanted = vmin - value * (cs - vs);
        float shift = wanted - cmin;
        if (MathF.Abs(shift) < 0.001f)
            return;
        Vector2 p = Content.AnchoredPosition;
        if (axis == 0)
            p.X += shift;
        else
            p.Y += shift;
        Content.AnchoredPosition = p;
    }

    // ---------------------------------------------------------------- pointer

    public void OnBeginDrag(PointerData e)
    {
        if (Content == null)
            return;
        Velocity = Vector2.Zero;
        dragging = true;
        // Measured from the press, so the content stays under the finger through the drag threshold.
        pointerStart = Canvas.Of(View.Node)?.ScreenToLocal(View.Node, e.PressPosition) ?? e.PressPosition;
        contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerData e)
    {
        if (!dragging || Content == null)
            return;
        Vector2 delta = e.LocalPosition(View.Node) - pointerStart;
        Vector2 p = contentStart + delta;
        // Offset expects a move from where the content is now, hence the subtraction. Adding o
        // puts p at the edge, and for Elastic taking Rubber off lets it out again: pulled 100 past
        // the left edge of a viewport 100 wide, o.X is -100 and the content ends about 35 past it.
        Vector2 o = Offset(p - Content.AnchoredPosition);
        p += o;
        if (MovementType == ScrollMovement.Elastic)
        {
            RectF v = ViewBounds;
            if (o.X != 0)
                p.X -= Rubber(o.X, v.Width);
            if (o.Y != 0)
                p.Y -= Rubber(o.Y, v.Height);
        }
        SetContentPosition(p);
    }

    public void OnEndDrag(PointerData e) => dragging = false;

    public void OnScroll(PointerData e)
    {
        if (Content == null)
            return;
        // The wheel scrolls vertically, or horizontally in a view that only scrolls that way.
        Vector2 d = Vertical ? new Vector2(0, -e.ScrollDelta) : new Vector2(e.ScrollDelta, 0);
        // Elastic is not limited here, so a step may pass the edge and LateUpdate springs it back.
        // A step made during a drag is overridden by the next OnDrag, which starts from
        // contentStart.
        Vector2 p = Content.AnchoredPosition + d * ScrollSensitivity;
        if (MovementType == ScrollMovement.Clamped)
            p += Offset(p - Content.AnchoredPosition);
        SetContentPosition(p);
    }

    // ---------------------------------------------------------------- per frame

    protected internal override void LateUpdate()
    {
        if (Content == null)
            return;
        float dt = Time.UnscaledDeltaTime;
        Vector2 p = Content.AnchoredPosition;
        if (!dragging && dt > 0)
        {
            Vector2 o = Offset(Vector2.Zero);
            Vector2 vel = Velocity;
            // The offset can be nonzero without any velocity, for example after a wheel step past
            // the edge or a change of size; the spring or the clamp must still run then.
            if (o != Vector2.Zero || vel != Vector2.Zero)
            {
                for (int axis = 0; axis < 2; axis++)
                {
                    float off = axis == 0 ? o.X : o.Y;
                    float v = axis == 0 ? vel.X : vel.Y;
                    float x = axis == 0 ? p.X : p.Y;
                    if (MovementType == ScrollMovement.Elastic && off != 0)
                    {
                        x = SmoothDamp(x, x + off, ref v, Elasticity, dt);
                        if (MathF.Abs(v) < 1)
                            v = 0;
                    }
                    else if (Inertia)
                    {
                        // Raising the rate to dt makes the slowdown independent of the frame rate:
                        // at 0.135, a speed of 1000 falls to 135 after one second. The cut below 1
                        // ends the glide, which decay alone would draw out.
                        v *= MathF.Pow(DecelerationRate, dt);
                        if (MathF.Abs(v) < 1)
                            v = 0;
                        x += v * dt;
                    }
                    else
                        v = 0;
                    if (axis == 0)
                    {
                        p.X = x;
                        vel.X = v;
                    }
                    else
                    {
                        p.Y = x;
                        vel.Y = v;
                    }
                }
                Velocity = vel;
                if (MovementType == ScrollMovement.Clamped)
                    p += Offset(p - Content.AnchoredPosition);
                SetContentPosition(p);
                // Read back because SetContentPosition may have kept a locked axis, and the change
                // check below needs the position really held.
                p = Content.AnchoredPosition;
            }
        }
        if (dragging && Inertia && dt > 0 && havePrevious)
        {
            // Blending keeps one jerky frame before release from setting the whole glide: a frame
            // of 0.02 seconds counts for 0.2, and from 0.1 seconds on the new speed is taken
            // outright.
            Vector2 now = (p - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, now, MathF.Min(1, dt * 10));
        }
        // Comparing once per frame turns several moves into one event and also catches moves made
        // by SetNormalized or other code. It stands outside the dt checks, so it works with a dt
        // of zero too.
        if (!havePrevious || p != previousPosition)
        {
            if (havePrevious)
                OnValueChanged.Invoke(NormalizedPosition);
            previousPosition = p;
            havePrevious = true;
        }
    }

    /// <summary>A critically damped spring toward a target, reaching it in about smoothTime seconds.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2 / smoothTime;
        float x = omega * dt;
        // The polynomial approximates e to the power x. From rest with a gap of 10, a smoothTime
        // of 0.1 and a dt of 0.016, x is 0.32, exp about 0.726, and a gap of about 9.6 is left.
        float exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // Holds when the step has passed the target from either side; the result then stops there
        // with zero velocity. The division needs dt above zero, which LateUpdate checks.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}

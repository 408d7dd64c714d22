namespace Harrowdeep.Engine;

/// <summary>
/// Shows the 3D subtree below its node (models, particles) inside a canvas, in the canvas's drawing order:
/// the subtree is handed to the renderer as one entry of the draw list instead of being walked for quads.
/// </summary>
public sealed class UiScene3D : Component
{
    internal override void OnAttached() => Node.MakeRect();

    internal void EmitInto(UiDrawList list, in Matrix4x4 toCanvas, float alpha, RectF? clip)
    {
        RectF r = Node.Rect!.LocalRect;
        Canvas? canvas = Canvas.Of(Node);
        ref UiQuad q = ref list.Add();
        q.Scene3D = Node;
        q.P0 = UiUtil.Map(r.Min, toCanvas);
        q.P1 = UiUtil.Map(new Vector2(r.X, r.YMax), toCanvas);
        q.P2 = UiUtil.Map(r.Max, toCanvas);
        q.P3 = UiUtil.Map(new Vector2(r.XMax, r.Y), toCanvas);
        q.Color = Color.White with { A = alpha };
        q.Clip = clip;
        q.WorldToCanvas = canvas?.WorldToCanvas ?? Matrix4x4.Identity;
    }
}

using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

/// <summary>Builds small interface trees for the tests.</summary>
internal static class UiKit
{
    public static Canvas NewCanvas(int width = 1920, int height = 1080, int sortOrder = 0)
    {
        Screen.Width = width;
        Screen.Height = height;
        var node = new Node("canvas");
        var canvas = node.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A node under a parent, anchored at the parent's centre, with a size and an offset.</summary>
    public static Node Box(Node parent, string name, float x, float y, float w, float h)
    {
        var n = new Node(name, parent);
        RectTransform r = n.MakeRect();
        r.SizeDelta = new Vector2(w, h);
        r.AnchoredPosition = new Vector2(x, y);
        return n;
    }

    public static T Add<T>(Node parent, string name, float x, float y, float w, float h)
        where T : Component, new() => Box(parent, name, x, y, w, h).AddComponent<T>();

    /// <summary>A node's pivot in canvas units, origin at the canvas's bottom left.</summary>
    public static Vector2 At(Node node)
    {
        Canvas c = Canvas.Of(node)!;
        return c.LocalToScreen(node, Vector2.Zero) / c.ScaleFactor;
    }

    public static List<UiQuad> Draw(Canvas canvas)
    {
        var list = new UiDrawList();
        canvas.Fill(list);
        return [.. list.Quads.ToArray()];
    }
}

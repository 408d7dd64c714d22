using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Lobby.Guides;

/// <summary>The shipped tables and content under a fresh persistent root with a profile, and a pointer that clicks.</summary>
internal static class GuideFixture
{
    public static UserData Stage()
    {
        Shipped.UseTables();
        Table.Init();
        Boot.RegisterContent();
        GameEnter.gamebase = new Node("gamebase");
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        World.Tick(1 / 30f);
        return data;
    }

    public static T Register<T>(string name)
        where T : HudBase, new()
    {
        var panel = new T();
        HudCore.Register(name, panel);
        return panel;
    }

    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            World.Tick(1 / 30f);
    }

    public static void Seconds(float s) => Frames((int)MathF.Ceiling(s * 30));

    /// <summary>The window point at the middle of a node.</summary>
    public static Vector2 Middle(Node node) => Canvas.Of(node)!.LocalToScreen(node, node.Rect!.LocalRect.Center);

    /// <summary>A press and a release of the left button at a window point, a frame each, as a player clicks.</summary>
    public static void Click(Vector2 at)
    {
        Input.SetPointerPosition(at);
        Frames(1);
        Input.SetButton(PointerButton.Left, true);
        Frames(2);
        Input.SetButton(PointerButton.Left, false);
        Frames(1);
    }

    public static void Click(Node node) => Click(Middle(node));
}

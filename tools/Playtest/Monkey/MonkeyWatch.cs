using System.Globalization;
using System.Numerics;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Looks at the game after every frame of a monkey run and notes what a player would call broken: an error
/// in the log, a position or size that is not a number, lobby pages that overlap, a label showing a missing text's stand-in, a currency
/// that wrapped round, a screen with no way on, a key that stays down after the window lost its focus, a save
/// that does not load back equal.
/// Notes the panels that were shown, too.
/// </summary>
internal sealed partial class MonkeyWatch
{
    /// <summary>No currency comes near this; one above it wrapped round below zero.</summary>
    private const ulong Wrapped = 1UL << 50;

    /// <summary>Game time with nothing to click, no play and no loading, after which the screen has no way on.</summary>
    private const int DeadEndFrames = 30 * 30;

    /// <summary>Game time in which nothing at all changes, whatever the monkey and the bot do.</summary>
    private const int StillFrames = 30 * 60 * 4;

    /// <summary>Frames the program takes to let go of the keys after the focus went.</summary>
    private const int FocusGrace = 2;

    private readonly List<Clickable> clickables = [];
    private readonly HashSet<string> faultKinds = [];
    private int frames;
    private int deadEnd;
    private int still;
    private long signature;
    private int unfocusedFor;

    public LifeReport Report { get; } = new();

    public SortedSet<string> Panels { get; } = new(StringComparer.Ordinal);

    /// <summary>Notes a fault once per kind and life, with what the hands did last.</summary>
    public void Fault(string kind, string detail)
    {
        if (faultKinds.Add(kind) && Report.Faults.Count < 40)
            Report.Faults.Add(kind + ": " + detail);
    }

    /// <summary>The log's sink during a life: every error is a fault, with where it was thrown.</summary>
    public void Logged(LogLevel level, string message, Exception? e, string lastAction)
    {
        if (level != LogLevel.Error)
            return;
        Report.Errors++;
        string where = e?.StackTrace?.Split('\n', 2)[0].Trim() ?? "";
        Fault(
            "logged error " + message,
            message
                + (e == null ? "" : ": " + e.GetType().Name + ": " + e.Message + " " + where)
                + ", after "
                + lastAction
        );
    }

    public void AfterFrame(bool unfocused, string lastAction)
    {
        frames++;
        UserData? data = UserData.instance;
        if (data != null && (data.Gold > Wrapped || data.Diamond > Wrapped))
            Fault("wrapped currency", "gold " + data.Gold + ", diamonds " + data.Diamond + " after " + lastAction);
        if (frames % 3 == 0)
            Panels.UnionWith(Shown());
        unfocusedFor = unfocused ? unfocusedFor + 1 : 0;
        if (unfocusedFor > FocusGrace)
            CheckNothingHeld(lastAction);
        if (frames % 15 == 0)
        {
            CheckNumbers(lastAction);
            CheckLobbyStrip(lastAction);
        }
        if (frames % 10 == 0)
            CheckWayOn(lastAction);
    }

    private static IEnumerable<string> Shown()
    {
        foreach (HudBase hud in HudManager.Instance.hudlist)
            if (!hud.NotInit && hud.isShow)
                yield return hud.name;
        // The video's reel hangs under the video service's own root.
        IReadOnlyList<Node> roots = World.RootNodes;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].GetComponent<VideoReel>() is { Playing: true })
                yield return "VideoReel";
    }

    private void CheckNothingHeld(string lastAction)
    {
        foreach (Key k in Enum.GetValues<Key>())
            if (Input.GetKey(k))
                Fault("stuck key", k + " stays down with the window unfocused, after " + lastAction);
        if (Input.GetPointer(PointerButton.Left))
            Fault("stuck key", "the left button stays down with the window unfocused");
        if (TouchPanel.hdir != 0 || TouchPanel.vdir != 0)
            Fault(
                "stuck key",
                "the move stick stays at "
                    + TouchPanel.hdir.ToString("F2", CultureInfo.InvariantCulture)
                    + ", "
                    + TouchPanel.vdir.ToString("F2", CultureInfo.InvariantCulture)
                    + " with the window unfocused"
            );
    }

    /// <summary>Every node's place, scale and rectangle must be finite numbers.</summary>
    private void CheckNumbers(string lastAction)
    {
        foreach (Node n in World.AllNodes())
        {
            if (n.IsDestroyed)
                continue;
            Vector3 p = n.Position;
            Vector3 s = n.LocalScale;
            bool bad = !Finite(p) || !Finite(s);
            if (!bad && n.Rect is { } r && n.ActiveInHierarchy)
            {
                Vector2 size = r.Size;
                bad = !float.IsFinite(size.X) || !float.IsFinite(size.Y);
            }
            if (n.ActiveInHierarchy && n.GetComponent<Text>() is { Value: { Length: > 2 } shown } && IsFallback(shown))
                Fault("fallback text", Path(n) + " shows \"" + shown + "\", after " + lastAction);
            if (bad)
                Fault(
                    "NaN position",
                    Path(n)
                        + " at "
                        + p.ToString("F1", CultureInfo.InvariantCulture)
                        + " scale "
                        + s.ToString("F1", CultureInfo.InvariantCulture)
                        + " (screen "
                        + Screen.Width
                        + "x"
                        + Screen.Height
                        + ", after "
                        + lastAction
                        + ")"
                );
        }
    }

    /// <summary>What the text lookup shows for an id with no row ("t_12") or an empty cell ("k_12").</summary>
    internal static bool IsFallback(string text) =>
        (text[0] == 't' || text[0] == 'k') && text[1] == '_' && text.AsSpan(2).IndexOfAnyExceptInRange('0', '9') < 0;

    private void CheckWayOn(string lastAction)
    {
        clickables.Clear();
        UiInput.CollectClickables(clickables);
        bool playing = PlayerCtrl.playcontarl != null && LevelSmoething.IsGamePlay && !PlayerCtrl.m_PlayerDie;
        // A minimised or unfocused window shows nothing to click, by design.
        bool away = Screen.Width <= 1 || Screen.Height <= 1;
        deadEnd = clickables.Count == 0 && !playing && !away ? deadEnd + 10 : 0;
        if (deadEnd >= DeadEndFrames)
        {
            Fault(
                "no way on",
                "nothing to click for " + DeadEndFrames / 30 + " s, " + Describe() + ", after " + lastAction
            );
            deadEnd = 0;
        }
        UserData? data = UserData.instance;
        int open = 0;
        foreach (HudBase hud in HudManager.Instance.hudlist)
            open = open * 31 + (hud.isShow ? 1 : 0);
        long now = HashCode.Combine(
            SceneLoader.ActiveScene.Name,
            data?.m_GameTime ?? -1,
            PlayerCtrl.killenemy,
            data?.PlayerLevel ?? -1,
            data?.Gold ?? 0,
            data?.Diamond ?? 0,
            LevelSmoething.IsGamePlay,
            open
        );
        still = now == signature ? still + 10 : 0;
        signature = now;
        if (still >= StillFrames)
        {
            Fault("no way on", "nothing changed for " + StillFrames / 1800 + " game-minutes, " + Describe());
            still = 0;
        }
    }

    private string Describe()
    {
        var text = new System.Text.StringBuilder();
        text.Append("scene ").Append(SceneLoader.ActiveScene.Name).Append(", panels:");
        foreach (string p in Shown())
            text.Append(' ').Append(p);
        text.Append(", clickable:");
        foreach (Clickable c in clickables)
            text.Append(' ').Append(c.Target.Root.Name).Append('/').Append(c.Target.Name);
        return text.ToString();
    }

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static string Path(Node n)
    {
        string path = n.Name;
        for (Node? p = n.Parent; p != null; p = p.Parent)
            path = p.Name + "/" + path;
        return path;
    }
}

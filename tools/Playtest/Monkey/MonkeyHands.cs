using System.Numerics;
using Harrowdeep.Engine;

namespace Harrowdeep.Playtest;

/// <summary>
/// The monkey's own hands between the bot's stretches of play: clicks and double clicks on whatever can be
/// clicked (and now and then on nothing), drags, key taps and holds, the wheel, the window losing focus,
/// being resized or minimised, days passing, leaving and closing videos early. Every press is let go
/// again, a frame or a few later, as a person's would be.
/// </summary>
internal sealed class MonkeyHands(Random rng, MonkeyClock clock)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] GameKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Z,
        Key.X,
        Key.C,
        Key.Escape,
        Key.Space,
        Key.Enter,
    ];

    /// <summary>Window sizes a player might drag the window to, 4:3 to 21:9 and a few beyond.</summary>
    private static readonly (int W, int H)[] Sizes =
    [
        (1280, 720),
        (1920, 1080),
        (1024, 768),
        (800, 600),
        (2560, 1080),
        (1366, 768),
        (640, 480),
        (720, 1280),
        (3000, 600),
    ];

    private static readonly string[] LeaveWords = ["leave", "exit", "home", "back", "close", "quit", "pause", "return"];

    private readonly List<Clickable> clickables = [];
    private readonly List<(int At, Action Do)> later = [];
    private readonly HashSet<Key> held = [];
    private int frame;
    private int wait;
    private (int W, int H)? beforeMinimise;

    /// <summary>Actions taken so far.</summary>
    public int Actions { get; private set; }

    /// <summary>What the hands did last, for a fault's report.</summary>
    public string Last { get; private set; } = "";

    /// <summary>True while the window has lost its focus at the monkey's hand.</summary>
    public bool Unfocused { get; private set; }

    /// <summary>Sets this frame's input; runs before the frame.</summary>
    public void Act()
    {
        frame++;
        EndHolds();
        for (int i = 0; i < later.Count; i++)
        {
            if (later[i].At > frame)
                continue;
            Action a = later[i].Do;
            later.RemoveAt(i--);
            a();
        }
        // One gesture at a time: a drag or a double click finishes before the next begins.
        if (later.Count > 0 || --wait > 0)
            return;
        wait = rng.Next(2, 16);
        Actions++;
        clickables.Clear();
        UiInput.CollectClickables(clickables);
        int roll = rng.Next(100);
        if (Unfocused)
        {
            // An unfocused window gets no keys or clicks; it only comes back.
            if (roll < 30)
                Refocus();
            return;
        }
        if (
            Named("close") is { } reel
            && reel.Target.Root.GetComponent<Harrowdeep.Game.VideoReel>() != null
            && roll < 60
        )
            Click(reel.ScreenPoint, "close the video");
        else if (roll < 42)
            ClickSomething();
        else if (roll < 50)
            DoubleClick();
        else if (roll < 56)
            Click(RandomPoint(), "click on nothing");
        else if (roll < 66)
            Drag();
        else if (roll < 76)
            Tap(GameKeys[rng.Next(GameKeys.Length)]);
        else if (roll < 79)
            Tap(AllKeys[rng.Next(AllKeys.Length)]);
        else if (roll < 85)
            Hold(GameKeys[rng.Next(8)], rng.Next(5, 60));
        else if (roll < 87)
            Wheel();
        else if (roll < 90)
            LoseFocus();
        else if (roll < 93)
            Resize();
        else if (roll < 94)
            Minimise();
        else if (roll < 96)
            PassTime();
        else
            Leave();
    }

    /// <summary>Lets go of everything, brings the window back and to a size; before the bot takes over.</summary>
    public void Release()
    {
        later.Clear();
        foreach (Key k in held)
            Input.SetKey(k, false);
        held.Clear();
        pendingHolds.Clear();
        Input.SetButton(PointerButton.Left, false);
        Input.SetButton(PointerButton.Right, false);
        if (beforeMinimise is var (w, h))
            SetSize(w, h);
        beforeMinimise = null;
        Unfocused = false;
        Input.SetFocus(true);
    }

    private void ClickSomething()
    {
        if (clickables.Count == 0)
        {
            Click(RandomPoint(), "click where nothing is clickable");
            return;
        }
        Clickable c = clickables[rng.Next(clickables.Count)];
        Click(c.ScreenPoint, "click " + c.Target.Name);
    }

    private void DoubleClick()
    {
        Vector2 p = clickables.Count > 0 ? clickables[rng.Next(clickables.Count)].ScreenPoint : RandomPoint();
        Click(p, "double click");
        int gap = rng.Next(2, 5);
        later.Add((frame + gap, () => Press(p)));
        later.Add((frame + gap + 1, () => Input.SetButton(PointerButton.Left, false)));
    }

    private void Click(Vector2 p, string what)
    {
        Last = what;
        Press(p);
        later.Add((frame + rng.Next(1, 4), () => Input.SetButton(PointerButton.Left, false)));
    }

    private static void Press(Vector2 p)
    {
        Input.SetPointerPosition(p);
        Input.SetButton(PointerButton.Left, true);
    }

    private void Drag()
    {
        Vector2 from =
            clickables.Count > 0 && rng.Next(2) == 0
                ? clickables[rng.Next(clickables.Count)].ScreenPoint
                : RandomPoint();
        Vector2 to = RandomPoint();
        int steps = rng.Next(3, 25);
        Last = "drag";
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            Vector2 p = Vector2.Lerp(from, to, i / (float)steps);
            later.Add((frame + i, () => Input.SetPointerPosition(p)));
        }
        later.Add((frame + steps + 1, () => Input.SetButton(PointerButton.Left, false)));
    }

    private void Tap(Key k)
    {
        Last = "tap " + k;
        Input.SetKey(k, true);
        later.Add((frame + rng.Next(1, 4), () => Input.SetKey(k, false)));
    }

    private void Hold(Key k, int frames)
    {
        Last = "hold " + k;
        Input.SetKey(k, true);
        held.Add(k);
        // Held on into the next gestures, as a player keeps running while clicking.
        pendingHolds.Add((frame + frames, k));
    }

    private readonly List<(int At, Key Key)> pendingHolds = [];

    /// <summary>Lets go of holds that are due, also while another gesture is under way.</summary>
    private void EndHolds()
    {
        for (int i = 0; i < pendingHolds.Count; i++)
        {
            if (pendingHolds[i].At > frame)
                continue;
            Input.SetKey(pendingHolds[i].Key, false);
            held.Remove(pendingHolds[i].Key);
            pendingHolds.RemoveAt(i--);
        }
    }

    private void Wheel()
    {
        Last = "wheel";
        Input.SetPointerPosition(RandomPoint());
        Input.AddWheel(rng.Next(2) == 0 ? -rng.Next(1, 6) : rng.Next(1, 6));
    }

    private void LoseFocus()
    {
        Last = "lose focus";
        // The keys are let go by the window's loss of focus, not by the hands.
        held.Clear();
        pendingHolds.Clear();
        Unfocused = true;
        Input.SetFocus(false);
    }

    private void Refocus()
    {
        Last = "regain focus";
        Unfocused = false;
        Input.SetFocus(true);
    }

    private void Resize()
    {
        (int w, int h) = Sizes[rng.Next(Sizes.Length)];
        Last = "resize to " + w + "x" + h;
        SetSize(w, h);
    }

    private void Minimise()
    {
        if (beforeMinimise != null)
            return;
        Last = "minimise";
        beforeMinimise = (Screen.Width, Screen.Height);
        // A minimised window has no drawing area; the program keeps the size at one pixel at least.
        SetSize(1, 1);
        later.Add(
            (
                frame + rng.Next(5, 90),
                () =>
                {
                    if (beforeMinimise is var (w, h))
                        SetSize(w, h);
                    beforeMinimise = null;
                }
            )
        );
    }

    private static void SetSize(int w, int h)
    {
        Screen.Width = w;
        Screen.Height = h;
    }

    private void PassTime()
    {
        var span = TimeSpan.FromHours(rng.Next(3, 50));
        Last = "let " + span.TotalHours + " hours pass";
        clock.Pass(span);
    }

    private void Leave()
    {
        for (int i = 0; i < clickables.Count; i++)
        {
            string name = clickables[i].Target.Name;
            foreach (string word in LeaveWords)
                if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                {
                    Click(clickables[i].ScreenPoint, "leave by " + name);
                    return;
                }
        }
        Tap(Key.Escape);
    }

    private Vector2 RandomPoint() => new(rng.Next(Math.Max(1, Screen.Width)), rng.Next(Math.Max(1, Screen.Height)));

    private Clickable? Named(string name)
    {
        for (int i = 0; i < clickables.Count; i++)
            if (clickables[i].Target.Name == name)
                return clickables[i];
        return null;
    }
}

using System.Text;

namespace Harrowdeep.Engine;

/// <summary>
/// Keys and the pointer as the frame sees them. The program (or a test's script) writes the raw state
/// through the Set methods at any time; each frame latches it once, so a press is seen in exactly one frame.
/// Pointer positions are in window pixels with the origin at the bottom left and y up.
/// </summary>
public static class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] RawKeys = new bool[KeyCount];
    private static readonly bool[] Keys = new bool[KeyCount];
    private static readonly bool[] PrevKeys = new bool[KeyCount];
    private static readonly bool[] RawButtons = new bool[3];
    private static readonly bool[] Buttons = new bool[3];
    private static readonly bool[] PrevButtons = new bool[3];
    private static readonly int[] PressCount = new int[3];
    private static readonly int[] RawPressCount = new int[3];
    private static readonly StringBuilder RawTyped = new();
    private static Vector2 rawPointer;
    private static Vector2 previousPointer;
    private static float rawWheel;

    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel steps this frame; positive scrolls up.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Raised with the new state whenever the window gains or loses focus (going to and from the background).</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Handlers of <see cref="FocusChanged"/>; for leak checks.</summary>
    public static int FocusListenerCount => FocusChanged?.GetInvocationList().Length ?? 0;

    public static bool GetKey(Key k) => Keys[(int)k];

    public static bool GetKeyDown(Key k) => Keys[(int)k] && !PrevKeys[(int)k];

    public static bool GetPointer(PointerButton b = PointerButton.Left) => Buttons[(int)b];

    /// <summary>True in the frame a button went down (also for a press and release within one frame).</summary>
    public static bool GetPointerDown(PointerButton b = PointerButton.Left) =>
        Buttons[(int)b] && !PrevButtons[(int)b] || PressCount[(int)b] > 0 && !Buttons[(int)b] && !PrevButtons[(int)b];

    public static bool GetPointerUp(PointerButton b = PointerButton.Left) =>
        !Buttons[(int)b] && (PrevButtons[(int)b] || PressCount[(int)b] > 0);

    // ---------------------------------------------------------------- raw side

    public static void SetKey(Key k, bool down) => RawKeys[(int)k] = down;

    public static void SetPointerPosition(Vector2 pixels) => rawPointer = pixels;

    public static void SetButton(PointerButton b, bool down)
    {
        if (down && !RawButtons[(int)b])
            RawPressCount[(int)b]++;
        RawButtons[(int)b] = down;
    }

    public static void AddWheel(float steps) => rawWheel += steps;

    public static void AddText(string text) => RawTyped.Append(text);

    /// <summary>Losing focus lets go of every key and button, so none stays stuck.</summary>
    public static void SetFocus(bool focused)
    {
        bool changed = HasFocus != focused;
        HasFocus = focused;
        if (!focused)
        {
            Array.Clear(RawKeys);
            Array.Clear(RawButtons);
        }
        if (changed)
            FocusChanged?.Invoke(focused);
    }

    /// <summary>Takes the raw state for this frame; runs first in every frame.</summary>
    internal static void Latch()
    {
        Array.Copy(Keys, PrevKeys, KeyCount);
        Array.Copy(RawKeys, Keys, KeyCount);
        Array.Copy(Buttons, PrevButtons, 3);
        Array.Copy(RawButtons, Buttons, 3);
        Array.Copy(RawPressCount, PressCount, 3);
        Array.Clear(RawPressCount);
        previousPointer = PointerPosition;
        PointerPosition = rawPointer;
        PointerDelta = PointerPosition - previousPointer;
        Wheel = rawWheel;
        rawWheel = 0;
        TypedText = RawTyped.Length == 0 ? "" : RawTyped.ToString();
        RawTyped.Clear();
    }
}

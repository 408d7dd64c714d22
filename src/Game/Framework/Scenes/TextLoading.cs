/*
 * Reads the base text once, in Start; Update then redraws it with the next entry of Dots after
 * each timeSpan.
 */
namespace Harrowdeep.Game;

/// <summary>A loading label whose dots cycle "..", "...", "." every half second.</summary>
public sealed class TextLoading : Component
{
    public const int LoadingKey = 591;

    public int index;
    public string baseInfo = "";
    public string plusInfo = "";
    public float time;
    public float timeSpan = 0.5f;
    public Text? textLoading;

    private static readonly string[] Dots = [".", "..", "..."];

    protected override void Awake() => textLoading = Node.GetComponent<Text>();

    /// <summary>
    /// The old dots stay visible until the next step, which moves to index 1, "..".
    /// </summary>
    protected override void OnEnable() => index = 0;

    protected override void Start()
    {
        baseInfo = LocalizeCore.Get(LoadingKey);
        plusInfo = "";
        Show();
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time <= timeSpan)
            return;
        // Subtracting keeps the overshoot: from 0.52 the next step starts at 0.02, so the pace
        // does not drift.
        time -= timeSpan;
        index++;
        if (index >= 3)
            index = 0;
        plusInfo = Dots[index];
        Show();
    }

    private void Show()
    {
        if (textLoading != null)
            textLoading.Value = baseInfo + plusInfo;
    }
}

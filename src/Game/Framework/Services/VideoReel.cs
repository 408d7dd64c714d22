namespace Harrowdeep.Game;

/// <summary>
/// Plays the desktop video's reel on its template: slides of the game's art crossfading, a countdown, a
/// progress bar and a close button; raises the service's events from its frame hook.
/// </summary>
public sealed class VideoReel : Component
{
    /// <summary>Seconds each slide takes to fade into the next.</summary>
    public const float FadeSeconds = 0.4f;

    public DesktopVideoService? service;

    private readonly List<Action> queued = [];
    private readonly List<Image> slides = [];
    private Node? view;
    private Text? countdown;
    private Image? progress;
    private Action? onStart;
    private Action? onEnd;
    private Action? onClose;
    private float elapsed;
    private bool started;
    private bool ended;
    private int shownSecond = -1;

    public bool Playing { get; private set; }

    /// <summary>Runs an action in the next frame, on the main thread.</summary>
    public void Queue(Action action) => queued.Add(action);

    public void Play(string placementId, Action start, Action end, Action close)
    {
        if (!Build())
        {
            Queue(close);
            return;
        }
        onStart = start;
        onEnd = end;
        onClose = close;
        elapsed = 0;
        started = false;
        ended = false;
        shownSecond = -1;
        Playing = true;
        view!.SetActive(true);
        Draw();
    }

    /// <summary>The close button: ends the reel at once, watched or not.</summary>
    public void Close()
    {
        if (!Playing)
            return;
        if (!started)
        {
            started = true;
            onStart?.Invoke();
        }
        Finish();
    }

    protected override void Update()
    {
        if (queued.Count > 0)
        {
            Action[] due = [.. queued];
            queued.Clear();
            foreach (Action a in due)
                a();
        }
        service?.FinishLoads();
        if (!Playing)
            return;
        if (!started)
        {
            started = true;
            onStart?.Invoke();
            return;
        }
        elapsed += Time.UnscaledDeltaTime;
        Draw();
        if (!ended && elapsed >= DesktopVideoService.ReelSeconds)
        {
            ended = true;
            onEnd?.Invoke();
            Finish();
        }
    }

    private void Finish()
    {
        Playing = false;
        view?.SetActive(false);
        Action? close = onClose;
        onStart = onEnd = onClose = null;
        close?.Invoke();
    }

    private bool Build()
    {
        if (view != null && !view.IsDestroyed)
            return true;
        view = Templates.Instantiate(DesktopVideoService.TemplatePath, Node);
        if (view == null)
            return false;
        countdown = view.FindDeep("countdown")?.GetComponent<Text>();
        progress = view.FindDeep("progress")?.GetComponent<Image>();
        view.FindDeep("close")?.GetComponent<Button>()?.OnClick.AddListener(Close);
        slides.Clear();
        if (view.FindDeep("slides") is { } holder)
            for (int i = 0; i < holder.ChildCount; i++)
                if (holder.GetChild(i).GetComponent<Image>() is { } img)
                    slides.Add(img);
        return true;
    }

    private void Draw()
    {
        float t = Math.Clamp(elapsed / DesktopVideoService.ReelSeconds, 0, 1);
        if (progress != null)
            progress.FillAmount = t;
        int left = (int)MathF.Ceiling(DesktopVideoService.ReelSeconds - elapsed);
        if (countdown != null && left != shownSecond)
        {
            shownSecond = left;
            countdown.Value = Math.Max(left, 0).ToString(CultureInfo.InvariantCulture);
        }
        DrawSlides(t);
    }

    // Each slide holds for its share of the reel, drifting slowly, and fades into the next.
    private void DrawSlides(float t)
    {
        int n = slides.Count;
        if (n == 0)
            return;
        float share = 1f / n;
        float fade = FadeSeconds / DesktopVideoService.ReelSeconds;
        for (int i = 0; i < n; i++)
        {
            float from = i * share;
            float a = i == 0 ? 1 : Math.Clamp((t - from + fade) / fade, 0, 1);
            slides[i].Alpha = a;
            float local = Math.Clamp((t - from) / share, 0, 1);
            slides[i].Node.LocalScale = new Vector3(1.04f + 0.06f * local);
        }
    }
}

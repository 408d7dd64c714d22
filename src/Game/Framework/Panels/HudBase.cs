namespace Harrowdeep.Game;

/// <summary>
/// The base of every panel: registered by name, built from the template "prefab/" plus its name the first
/// time it is shown, hung under the persistent root and kept for the whole process.
/// </summary>
public class HudBase
{
    /// <summary>Plane distances of a lobby page pushed behind the others, and brought to the front.</summary>
    public const float FarPlane = 3000;

    public const float NearPlane = 100;

    /// <summary>The canvas on the built panel's root, or null when the root has none.</summary>
    public Canvas? canvas;

    /// <summary>The root canvas's scaling settings (the engine's canvas scales itself), kept for subclasses.</summary>
    public Canvas? canvasScaler;

    public Node? gameObject;
    public Node? transform;
    public string name = "";
    public Dictionary<string, Node> nodedic = [];
    public bool isShow;

    /// <summary>The prepared show and close animations; they start paused and nothing plays them.</summary>
    public Sequence? seq_show;

    public Sequence? seq_close;

    /// <summary>True until the panel has been built.</summary>
    public bool NotInit => gameObject == null;

    /// <summary>Builds the panel from its template, binds its nodes and listeners.</summary>
    public virtual void Init()
    {
        Log.Info("Create panel: " + name);
        Node? copy = Templates.Instantiate("prefab/" + name, GameEnter.gamebase);
        if (copy == null)
            return;
        copy.Name = name;
        gameObject = copy;
        canvas = copy.GetComponent<Canvas>();
        canvasScaler = canvas;
        Msger.AddListener(HudCore.HudRefreshMsg, OnRefresh);
        Msger.AddListener(HudCore.HudRoteMsg, HudRote);
        transform = copy;
        HudBind.Bind(copy, GetType());
        nodedic = HudBind.Search(copy);
        BindElement();
        InitListener();
        InitEffect();
        HudRote();
        Log.Info("Created panel" + name);
    }

    /// <summary>Panels look their nodes up here and bind their buttons.</summary>
    public virtual void BindElement() { }

    /// <summary>Panels add their bus listeners here; runs once, while the panel is built.</summary>
    public virtual void InitListener() { }

    public virtual void RemoveListener()
    {
        Msger.RemoveListener(HudCore.HudRefreshMsg, OnRefresh);
        Msger.RemoveListener(HudCore.HudRoteMsg, HudRote);
    }

    public virtual void OnRefresh() { }

    public virtual void HudRote() { }

    public virtual void Show()
    {
        gameObject?.SetActive(true);
        if (!NotInit)
            OnShow();
        isShow = true;
    }

    /// <summary>Hides the panel; the achievement toast hides its own pieces and stays active.</summary>
    public virtual void Close()
    {
        if (name == "TaskPanelShow")
            return;
        isShow = false;
        gameObject?.SetActive(false);
    }

    public virtual void OnClose() { }

    public virtual void OnShow() { }

    public virtual void OnDestroy()
    {
        RemoveListener();
        if (gameObject != null && !gameObject.IsDestroyed)
            gameObject.Destroy();
        gameObject = null;
    }

    /// <summary>
    /// Prepares the show and close animations: with a node "anim_root" and its canvas group a fade and a
    /// scale, otherwise only the canvas switch. Both start paused and survive completion.
    /// </summary>
    public void InitEffect()
    {
        Node? root = Find("anim_root");
        CanvasGroup? group = root?.GetComponent<CanvasGroup>();
        Sequence show = Tweens.Sequence();
        Sequence close = Tweens.Sequence();
        show.Pause().SetAutoKill(false);
        close.Pause().SetAutoKill(false);
        if (root != null && group != null)
        {
            show.AppendCallback(() =>
            {
                EnableCanvas(true);
                group.BlocksRaycasts = true;
            });
            show.Append(
                Tweens.TweenFloat(group, () => group.Alpha, a => group.Alpha = a, 1, 0.3f).SetEase(Ease.Linear)
            );
            show.Join(root.TweenScale(1, 0.3f).SetEase(Ease.Linear));
            show.OnComplete(() => group.BlocksRaycasts = true);
            close.AppendCallback(() => group.BlocksRaycasts = true);
            close.Append(root.TweenScale(0, 0.3f).SetEase(Ease.Linear));
            close.AppendCallback(() =>
            {
                EnableCanvas(false);
                OnClose();
            });
        }
        else
        {
            show.AppendCallback(() => EnableCanvas(true));
            close.AppendCallback(() =>
            {
                EnableCanvas(false);
                OnClose();
            });
        }
        seq_show = show;
        seq_close = close;
    }

    private void EnableCanvas(bool on)
    {
        if (canvas != null)
            canvas.Enabled = on;
    }

    /// <summary>Pushes a lobby page behind the others.</summary>
    public void SetFarPlace()
    {
        if (canvas != null)
            canvas.PlaneDistance = FarPlane;
    }

    /// <summary>Brings a lobby page to the front.</summary>
    public void SetNearPlace()
    {
        if (canvas != null)
            canvas.PlaneDistance = NearPlane;
    }

    /// <summary>The node of that name in the panel, or null.</summary>
    public Node? Find(string name) => nodedic.TryGetValue(name, out Node? node) ? node : null;

    /// <summary>The component (or the node or its rectangle) of that type on the named node, or null.</summary>
    public T? Find<T>(string name)
        where T : class => HudBind.Part<T>(Find(name));
}

namespace Harrowdeep.Game;

/// <summary>
/// The base of every panel: registered by name, built from the template "prefab/" plus its name the first
/// time it is shown, hung under the persistent root and kept for the whole process.
/// </summary>
public class HudBase
{
    public Node? gameObject;
    public Node? transform;
    public string name = "";
    public Dictionary<string, Node> nodedic = [];
    public bool isShow;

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
        Msger.AddListener(HudCore.HudRefreshMsg, OnRefresh);
        Msger.AddListener(HudCore.HudRoteMsg, HudRote);
        transform = copy;
        nodedic = HudBind.Search(copy);
        BindElement();
        InitListener();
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

    /// <summary>The node of that name in the panel, or null.</summary>
    public Node? Find(string name) => nodedic.TryGetValue(name, out Node? node) ? node : null;

    /// <summary>The component (or the node or its rectangle) of that type on the named node, or null.</summary>
    public T? Find<T>(string name)
        where T : class => HudBind.Part<T>(Find(name));
}

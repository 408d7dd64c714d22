namespace Harrowdeep.Game;

/// <summary>The static facade of the panels: show by name in one of two modes, close, look up.</summary>
public static class HudCore
{
    /// <summary>The panel messages: every built panel refreshes or re-lays itself out on them.</summary>
    public const string HudRefreshMsg = "HudRefresh";

    public const string HudRoteMsg = "HudRote";

    public static void Register(string name, HudBase hud) => HudManager.Instance.Register(name, hud);

    public static void Show(string hudType, HudOpenType hudOpenType)
    {
        if (hudOpenType == HudOpenType.Open)
        {
            HudManager.Instance.Show(hudType);
            return;
        }
        // Panel faults never stop the game: an unknown name shows nothing.
        HudBase? hud = HudManager.Instance.Get(hudType);
        if (hud == null)
        {
            Log.Error("HudCore Show hudtype: " + hudType + " , cannot find.");
            return;
        }
        HudManager.Instance.Show(hud);
    }

    public static void Show(List<string> huds) => HudManager.Instance.Show(huds);

    public static void CloseHud(string _hudType) => HudManager.Instance.Close(_hudType);

    public static void CloseHud(List<string> _huds)
    {
        foreach (string name in _huds)
            HudManager.Instance.Close(name);
    }

    public static HudBase? Get(string hudType) => HudManager.Instance.Get(hudType);

    /// <summary>
    /// Puts a lobby page root, which fills its canvas, a number of page widths right of the fight page. The
    /// place is held in the root's anchors, in widths of its canvas, so the pages stay one width apart at any
    /// window shape, after a resize and during a slide alike.
    /// </summary>
    public static void PlacePage(Node root, float widths)
    {
        if (root.Rect is { } rect)
            SetPagePlace(rect, widths);
    }

    /// <summary>Where a page root lies, in page widths right of the fight page.</summary>
    public static float PagePlace(RectTransform rect) => rect.AnchorMin.X;

    private static void SetPagePlace(RectTransform rect, float widths)
    {
        float span = rect.AnchorMax.X - rect.AnchorMin.X;
        rect.AnchorMin = rect.AnchorMin with { X = widths };
        rect.AnchorMax = rect.AnchorMax with { X = widths + span };
    }

    /// <summary>
    /// Slides the lobby pages by a number of pages: towards lower x when the target page is higher
    /// (<paramref name="type"/> true), else towards higher x, over 0.2 s.
    /// </summary>
    public static void ChangePanel(int index, bool type)
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        float shift = type ? -index : index;
        List<Node> pages = data.m_PanelPosList;
        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i].Rect is not { } rect)
                continue;
            Tweens.TweenFloat(
                pages[i],
                () => PagePlace(rect),
                place => SetPagePlace(rect, place),
                PagePlace(rect) + shift,
                0.2f
            );
        }
        // The tab lock: no tab answers until the slide's 0.3 s timer has run out.
        TopUIPanel? bar = TopUIPanel.instance;
        if (bar == null)
            return;
        SetTabsClickable(bar, false);
        Tween timer = pages.Count > 0 ? pages[0].TweenScale(pages[0].LocalScale, 0.3f) : Tweens.Interval(0.3f);
        timer.OnComplete(() =>
        {
            SetTabsClickable(bar, true);
            bar.SetFinalPanelDis();
        });
    }

    private static void SetTabsClickable(TopUIPanel bar, bool clickable)
    {
        for (int i = 0; i < bar.listBotBtns.Count; i++)
            bar.listBotBtns[i].Interactable = clickable;
    }

    public static void Refresh() => Msger.Broadcast(HudRefreshMsg);

    public static void Refresh(string key) => HudManager.Instance.Get(key)?.OnRefresh();

    public static void HudRote() => Msger.Broadcast(HudRoteMsg);

    public static void DestoryHub(string _hudType) => HudManager.Instance.Destory(_hudType);
}

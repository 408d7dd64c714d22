using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>
/// The lobby's tab bar: five tabs that slide the lobby pages side by side, the gold and diamond amounts and
/// the settings button.
/// </summary>
public sealed class TopUIPanel : HudBase
{
    /// <summary>Lobby page indices, which are also the tab indices.</summary>
    public const int ShopPage = 0;

    public const int TalentPage = 1;
    public const int FightPage = 2;
    public const int WeaponPage = 3;
    public const int AchievementPage = 4;

    /// <summary>What the chosen tab adds to a plain tab's width.</summary>
    public const int ChosenExtraWidth = 104;

    public const int TabCount = 5;

    // Children of a tab that the animation addresses.
    private const int HighlightChild = 2;
    private const int IconChild = 3;
    private const int RisenChild = 4;

    /// <summary>The bar, published when it binds; the page slide and the result panel reach it here.</summary>
    public static TopUIPanel? instance;

    public Button? btnSet;
    public Text? txtGold;
    public Text? txtDia;

    /// <summary>The five tabs, children of "botBtns" in order: tab i shows page i.</summary>
    public List<Button> listBotBtns = [];
    public List<RectTransform> listBtnRect = [];

    /// <summary>The rectangle of each tab's icon, its child 3.</summary>
    public List<RectTransform> listBtnIconRect = [];
    public Tween? tweenIcon;

    /// <summary>How high the chosen tab's icon rises.</summary>
    public int icoMoveY = 55;
    public int curBtnIndex;
    public int commonBtnWitdh;
    public int chosenBtnWidth;

    /// <summary>The page the roots are slid to now.</summary>
    public int m_CurrentInex = 2;

    public override void BindElement()
    {
        Node? bar = Find("botBtns");
        btnSet = Find<Button>("btnSet");
        txtGold = Find<Text>("txtGold");
        txtDia = Find<Text>("txtDia");
        instance = this;
        if (bar == null)
            return;
        for (int i = 0; i < bar.ChildCount; i++)
        {
            Node tab = bar.GetChild(i);
            Button? button = tab.GetComponent<Button>();
            if (button == null || tab.Rect == null)
                continue;
            listBotBtns.Add(button);
            listBtnRect.Add(tab.Rect);
            listBtnIconRect.Add(tab.GetChild(IconChild).Rect!);
        }
        MeasureTabs();
        if (canvas != null)
            canvas.Resized += FitTabsToBar;
    }

    // Four plain tabs and the chosen one fill the bar.
    private void MeasureTabs()
    {
        if (Find("botBtns")?.Rect is not { } bar)
            return;
        int width = (int)bar.Width;
        commonBtnWitdh = (width - ChosenExtraWidth) / TabCount;
        chosenBtnWidth = commonBtnWitdh + ChosenExtraWidth;
    }

    // The bar stretches with the window: the tabs are measured again, so they fill it at any shape.
    private void FitTabsToBar()
    {
        MeasureTabs();
        for (int i = 0; i < listBtnRect.Count; i++)
            listBtnRect[i].SetSizeWithCurrentAnchors(true, i == curBtnIndex ? chosenBtnWidth : commonBtnWitdh);
    }

    public override void InitListener()
    {
        btnSet?.OnClick.AddListener(OnClickSet);
        for (int i = 0; i < listBotBtns.Count && i < TabCount; i++)
        {
            int tab = i;
            listBotBtns[i].OnClick.AddListener(() => OnClickTab(tab));
        }
        Msger.AddListener(GMsg.RefreshCurrency, RefreshCurrency);
    }

    private void OnClickTab(int tab)
    {
        for (int i = 0; i < listBotBtns.Count; i++)
            listBotBtns[i].Interactable = true;
        listBotBtns[tab].Interactable = false;
        switch (tab)
        {
            case ShopPage:
                OnClickShop();
                break;
            case TalentPage:
                OnClickTalent();
                break;
            case FightPage:
                OnClickFight(true);
                break;
            case WeaponPage:
                OnClickWeapon();
                break;
            default:
                OnClickAchei();
                break;
        }
    }

    public override void Show()
    {
        base.Show();
        ClickAni(Config.topUIType);
        RefreshCurrency();
    }

    public void OnClickShop()
    {
        GameSound.SystemButton();
        SwitchTo(ShopPage, SoundEnum.system_store_BGM);
    }

    public void OnClickTalent()
    {
        GameSound.SystemButton();
        // The talent page plays its sound once, on the next show, only when reached through this tab.
        ShopPanel.m_PropertySound = true;
        SwitchTo(TalentPage, SoundEnum.system_store_BGM);
    }

    public void OnClickFight(bool hasSound)
    {
        if (hasSound)
            GameSound.SystemButton();
        SwitchTo(FightPage, SoundEnum.system_main);
    }

    public void OnClickWeapon()
    {
        GameSound.SystemButton();
        SwitchTo(WeaponPage, SoundEnum.system_store_BGM);
    }

    public void OnClickAchei()
    {
        GameSound.SystemButton();
        SwitchTo(AchievementPage, SoundEnum.system_store_BGM);
    }

    private void SwitchTo(int page, SoundEnum music)
    {
        ShowAllPanel(page);
        SoundCore.PlayMusic(music);
        HudCore.ChangePanel(Math.Abs(m_CurrentInex - page), m_CurrentInex < page);
        m_CurrentInex = page;
        ClickAni(page);
        SetAllPanelNearDis();
    }

    /// <summary>
    /// Re-shows every page panel so each refreshes; the shop is shown once per shop page with the page it
    /// should refresh in <see cref="Config.topUIType"/>.
    /// </summary>
    public void ShowAllPanel(int index)
    {
        LobbyHud.AddOpen(HudTag.TaskPanel);
        Config.topUIType = WeaponPage;
        LobbyHud.AddOpen(HudTag.ShopPanel);
        Config.topUIType = FightPage;
        LobbyHud.AddOpen(HudTag.ShopPanel);
        Config.topUIType = TalentPage;
        LobbyHud.AddOpen(HudTag.ShopPanel);
        Config.topUIType = ShopPage;
        LobbyHud.AddOpen(HudTag.ShopPanel);
        LobbyHud.AddOpen(HudTag.InitPanel);
        Config.topUIType = index;
    }

    /// <summary>Brings every page panel to the front for the slide.</summary>
    public void SetAllPanelNearDis()
    {
        LobbyHud.SetNear(HudTag.InitPanel);
        LobbyHud.SetNear(HudTag.TaskPanel);
        LobbyHud.SetNear(HudTag.ShopPanel);
    }

    /// <summary>After a slide only the panel of the page in view stays in front.</summary>
    public void SetFinalPanelDis()
    {
        switch (Config.topUIType)
        {
            case ShopPage:
            case TalentPage:
            case WeaponPage:
                LobbyHud.SetFar(HudTag.InitPanel);
                LobbyHud.SetFar(HudTag.TaskPanel);
                LobbyHud.SetNear(HudTag.ShopPanel);
                break;
            case FightPage:
                LobbyHud.SetNear(HudTag.InitPanel);
                LobbyHud.SetFar(HudTag.TaskPanel);
                LobbyHud.SetFar(HudTag.ShopPanel);
                break;
            case AchievementPage:
                LobbyHud.SetFar(HudTag.InitPanel);
                LobbyHud.SetNear(HudTag.TaskPanel);
                LobbyHud.SetFar(HudTag.ShopPanel);
                break;
        }
    }

    /// <summary>Widens the chosen tab, lights it and raises its icon; the second light comes once it has risen.</summary>
    public void ClickAni(int index)
    {
        if (index == curBtnIndex || index < 0 || index >= listBtnRect.Count)
            return;
        curBtnIndex = index;
        Reset();
        RectTransform tab = listBtnRect[index];
        tab.SetSizeWithCurrentAnchors(true, chosenBtnWidth);
        tab.Node.GetChild(HighlightChild).SetActive(true);
        RectTransform icon = listBtnIconRect[index];
        Node risen = tab.Node.GetChild(RisenChild);
        tweenIcon = Tweens
            .To(
                () => icon.AnchoredPosition.Y,
                y => icon.AnchoredPosition = icon.AnchoredPosition with { Y = y },
                icoMoveY,
                0.1f
            )
            .SetTarget(icon.Node)
            .OnComplete(() => risen.SetActive(true));
    }

    /// <summary>Every tab plain: common width, no lights, icon at rest.</summary>
    public void Reset()
    {
        tweenIcon?.Kill();
        tweenIcon = null;
        for (int i = 0; i < listBtnRect.Count; i++)
        {
            RectTransform tab = listBtnRect[i];
            tab.SetSizeWithCurrentAnchors(true, commonBtnWitdh);
            tab.Node.GetChild(HighlightChild).SetActive(false);
            tab.Node.GetChild(RisenChild).SetActive(false);
            listBtnIconRect[i].AnchoredPosition = Vector2.Zero;
        }
    }

    public void RefreshCurrency()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        if (txtGold != null)
            txtGold.Value = data.Gold.ToString(CultureInfo.InvariantCulture);
        if (txtDia != null)
            txtDia.Value = data.Diamond.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickSet()
    {
        GameSound.SystemButton();
        LobbyHud.AddOpen(HudTag.SetPanel);
    }
}

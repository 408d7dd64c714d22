namespace Harrowdeep.Game;

/// <summary>
/// The lobby's tab bar: five tabs that slide the lobby pages side by side, the gold and diamond amounts and
/// the settings button.
/// </summary>
public sealed class TopUIPanel : HudBase
{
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

    public override void BindElement() => throw new NotImplementedException();

    public override void InitListener() => throw new NotImplementedException();

    public override void Show() => throw new NotImplementedException();

    public void OnClickShop() => throw new NotImplementedException();

    public void OnClickTalent() => throw new NotImplementedException();

    public void OnClickFight(bool hasSound) => throw new NotImplementedException();

    public void OnClickWeapon() => throw new NotImplementedException();

    public void OnClickAchei() => throw new NotImplementedException();

    public void ShowAllPanel(int index) => throw new NotImplementedException();

    public void SetAllPanelNearDis() => throw new NotImplementedException();

    public void SetFinalPanelDis() => throw new NotImplementedException();

    public void ClickAni(int index) => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();

    public void RefreshCurrency() => throw new NotImplementedException();

    public void OnClickSet() => throw new NotImplementedException();
}

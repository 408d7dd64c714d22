namespace Harrowdeep.Game;

// The shop frame's members that its pages call; the frame itself lands with the weapon and video pages.
public sealed class ShopPanel : HudBase
{
    public static ShopPanel? instance;
    public static bool m_PropertySound;

    public Node? TipsPanelObj => throw new NotImplementedException();
    public Button? TipsPanelGetButton => throw new NotImplementedException();
    public Image? TipsDescribeSprite2 => throw new NotImplementedException();

    public Store? GetBuyNumber(int _index) => throw new NotImplementedException();

    public int TipsBuyButtonShow(int _index) => throw new NotImplementedException();

    public void RefreshTipsDecribe(Store _st, int _describe3, string _describe3_1, int type) =>
        throw new NotImplementedException();

    public void IsShowAdPanel(int index, Action? action) => throw new NotImplementedException();

    public void ADTipsShow(int type) => throw new NotImplementedException();

    public void OnClickCloseTipsPanel() => throw new NotImplementedException();

    public void ShopBtnShow(bool _bool) => throw new NotImplementedException();
}

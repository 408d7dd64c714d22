namespace Harrowdeep.Game;

/// <summary>The fight page's level list: one entry per level row, those of the chosen difficulty shown.</summary>
public sealed class InitPanelLevelContent : Component
{
    /// <summary>Parent of the entries.</summary>
    public Node? m_Content;

    /// <summary>The entry template, copied once per level row.</summary>
    public Node? m_Item;
    public Text? m_TitleText;
    public ScrollRect? scrollRect;
    public List<InitPanelLevelItem> m_LevelItemList = [];

    public void Init() => throw new NotImplementedException();

    public void Show() => throw new NotImplementedException();

    public void OnClickClose() => throw new NotImplementedException();
}

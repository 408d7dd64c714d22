namespace Harrowdeep.Game;

// One slot of the save panel.
public sealed partial class SaveDataPanel
{
    /// <summary>The view of one recorded slot: its kills and the run's level, and the card that is its button.</summary>
    public sealed class SavePlayInfo
    {
        public Node gameObject;
        public Node transform;
        public int saveid;
        public Button btn;
        public Text? textkill;
        public Text? textlevel;
        public SaveDataPanel dataPanel;

        public SavePlayInfo(Node node, int id, Button button, SaveDataPanel panel)
        {
            gameObject = node;
            transform = node;
            saveid = id;
            btn = button;
            dataPanel = panel;
            textkill = node.FindDeep("textkill")?.GetComponent<Text>();
            textlevel = node.FindDeep("textlevel")?.GetComponent<Text>();
            btn.OnClick.AddListener(OnClick);
        }

        /// <summary>Shows a recorded slot with its kills and level (the run's level counted from 1).</summary>
        public void SetInfo(LocalDataInfo info)
        {
            Show(info.isSave);
            if (textkill != null)
                textkill.Value = info.killcount.ToString(CultureInfo.InvariantCulture);
            if (textlevel != null)
                textlevel.Value = (info.SLEVEL + 1).ToString(CultureInfo.InvariantCulture);
        }

        public void Show(bool show) => gameObject.SetActive(show);

        public void OnClick() => dataPanel.ClickSave(saveid);
    }
}

namespace Harrowdeep.Game;

// The game's own names: the panel field "set" beside the operation "Set".
#pragma warning disable CA1708

// The settings panel's choice buttons: the current choice is the one that does not answer, and wears the
// selection mark.
public sealed partial class SetPanel
{
    /// <summary>The child a choice button shows while it is the current choice.</summary>
    public const string SelectedMark = "Selected";

    /// <summary>A language button: its index is the text column it picks.</summary>
    public sealed class LangeBtn
    {
        public Button btn;
        public int id;
        public SetPanel set;

        public LangeBtn(Button button, int index, SetPanel panel)
        {
            btn = button;
            id = index;
            set = panel;
            btn.OnClick.AddListener(OnClick);
        }

        public void OnClick()
        {
            GameSound.SystemButton();
            set.ChangeLange(id);
        }

        public void Set(bool v) => Mark(btn, v);
    }

    /// <summary>A render-level button: its index is the level it picks.</summary>
    public sealed class RenderBtn
    {
        public Button btn;
        public int id;
        public SetPanel set;

        public RenderBtn(Button button, int index, SetPanel panel)
        {
            btn = button;
            id = index;
            set = panel;
            btn.OnClick.AddListener(OnClick);
        }

        public void OnClick()
        {
            GameSound.SystemButton();
            set.ChangeRender(id);
        }

        public void Set(bool v) => Mark(btn, v);
    }

    private static void Mark(Button btn, bool interactable)
    {
        btn.Interactable = interactable;
        btn.Node.Find(SelectedMark)?.SetActive(!interactable);
    }
}

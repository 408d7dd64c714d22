namespace Harrowdeep.Game;

/// <summary>
/// The run save slots, opened from the pause menu: three slots, each showing the kills and level of the run
/// recorded in it; a tap asks before recording the current run there.
/// </summary>
public sealed partial class SaveDataPanel : HudBase
{
    public const int KeyAsk = 9;

    public readonly List<SavePlayInfo> savePlayInfos = [];
    public readonly List<Node> textsaves = [];
    public Button? btnclose;

    /// <summary>The slot clicked last; the confirmation saves into it.</summary>
    public int Clickid;

    public override void BindElement()
    {
        base.BindElement();
        for (int i = 0; i < LocalData.SlotCount; i++)
        {
            Node? view = Find("save" + i);
            Button? btn = Find<Button>("btnsave" + i);
            Node? caption = Find("textsave" + i);
            if (view == null || btn == null || caption == null)
            {
                Log.Error("SaveDataPanel lacks the nodes of slot " + i);
                continue;
            }
            var info = new SavePlayInfo(view, i, btn, this);
            savePlayInfos.Add(info);
            textsaves.Add(caption);
            info.Show(false);
            caption.SetActive(true);
        }
    }

    public override void InitListener()
    {
        base.InitListener();
        btnclose = Find<Button>("btnclose");
        btnclose?.OnClick.AddListener(OnClickClose);
    }

    public override void Show()
    {
        base.Show();
        LocalData.Init();
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        for (int i = 0; i < LocalData.localDataInfos.Count && i < savePlayInfos.Count; i++)
        {
            LocalDataInfo info = LocalData.localDataInfos[i];
            savePlayInfos[i].SetInfo(info);
            textsaves[i].SetActive(!info.isSave);
        }
    }

    /// <summary>During a run, asks before recording it in the slot; outside one, a recorded slot starts its level.</summary>
    public void ClickSave(int id)
    {
        GameSound.SystemButton();
        Clickid = id;
        if (InitPanel.isPlayGame)
        {
            NoticeCore.Show(LocalizeCore.Get(KeyAsk), SaveEnter, SaveCanel);
            return;
        }
        if (id < 0 || id >= LocalData.localDataInfos.Count || !LocalData.localDataInfos[id].isSave)
            return;
        LocalData.loadDataIndex = id;
        LocalData.readinfo = LocalData.localDataInfos[id];
        GameEnter.StartGame();
    }

    public void SaveEnter()
    {
        LocalData.loadDataIndex = Clickid;
        LocalData.SaveData(Clickid, true);
        RefreshInfo();
    }

    /// <summary>The confirmation's second button: the slots stay as they are.</summary>
    public void SaveCanel() { }

    public void OnClickClose()
    {
        GameSound.SystemButton();
        Close();
    }
}

using System.Globalization;

namespace Harrowdeep.Game;

// The three buff buttons that a video pays once a day, and their detail bubble.
public sealed partial class InitPanel
{
    /// <summary>Ads rows of buff buttons 0 attack, 1 health, 2 critical rate.</summary>
    public static readonly int[] BuffAdIds = [3, 5, 4];

    /// <summary>Detail texts of the three buff buttons.</summary>
    public static readonly int[] BuffDetailTexts = [583, 584, 585];

    // Children of a buff button: its video mark and caption, and its detail button.
    private const int VideoChild = 2;
    private const int CaptionChild = 3;
    private const int DetailChild = 4;

    // Unit words of gold and diamond rewards.
    private const int GoldWord = 301;
    private const int DiamondWord = 302;

    private const int GoldReward = 1;
    private const int DiamondReward = 2;
    private const int FirstTextReward = 3;
    private const int LastTextReward = 12;

    public void OnClickAtkAd() => TapBuff(0);

    public void OnClickHpAd() => TapBuff(1);

    public void OnClickCritAd() => TapBuff(2);

    private void TapBuff(int index)
    {
        ClickAd(BuffAdIds[index]);
        GameSound.SystemButton();
    }

    /// <summary>Plays a rewarded video; when it closes the buff is marked taken, paid and its button retired.</summary>
    public void ClickAd(int id)
    {
        curAd = AdsTable.Find(id);
        LogoPanel.VideoCall = () =>
        {
            RefreshAdCount(id);
            GetAward();
            RefreshLeftButton();
        };
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    /// <summary>Marks the buff of that Ads row as taken today.</summary>
    public void RefreshAdCount(int id)
    {
        curAd = AdsTable.Find(id);
        if (curAd?.Name != null)
            Profile.SetData(curAd.Name, "1");
    }

    /// <summary>Pays the reward of <see cref="curAd"/>, tells the player with a reward popup and returns its text.</summary>
    public string GetAward()
    {
        Ads? ad = curAd;
        if (ad == null)
            return "";
        string text = Pay(ad);
        RewardCore.RewardEnQueue(LobbySprites.Load(ad.IconName), text);
        HudCore.Show(HudTag.RewardPanel, HudOpenType.AddOpen);
        return text;
    }

    // Gold and diamonds are paid here; the buffs only read their row's text, the run grants them.
    private static string Pay(Ads ad)
    {
        string amount = ad.Quantity.ToString(CultureInfo.InvariantCulture);
        string gap = SettingCore.langetype != 0 ? " " : "";
        switch (ad.Taype)
        {
            case GoldReward:
                Profile.Gold += (ulong)ad.Quantity;
                return amount + gap + LocalizeCore.Get(GoldWord);
            case DiamondReward:
                Profile.Diamond += (ulong)ad.Quantity;
                return amount + gap + LocalizeCore.Get(DiamondWord);
            case >= FirstTextReward and <= LastTextReward:
                return LocalizeCore.Get(ad.LanguageID);
            default:
                return "";
        }
    }

    /// <summary>A buff taken today leaves its button inert for the rest of the session, its detail button kept.</summary>
    public void RefreshLeftButton()
    {
        for (int i = 0; i < btnAds.Count && i < BuffAdIds.Length; i++)
        {
            Ads? ad = AdsTable.Find(BuffAdIds[i]);
            if (ad?.Name == null || Profile.GetData(ad.Name) != "1")
                continue;
            Button button = btnAds[i];
            Node node = button.Node;
            if (node.GetComponent<Image>() is { } plate)
                plate.Enabled = false;
            node.GetChild(VideoChild).SetActive(false);
            node.GetChild(CaptionChild).SetActive(false);
            node.GetChild(DetailChild).SetActive(true);
            button.OnClick.RemoveAllListeners();
            button.Interactable = false;
        }
    }

    public void OnClickDetailAtk() => ShowItemDetail(BuffDetailTexts[0], 0);

    public void OnClickDetailHp() => ShowItemDetail(BuffDetailTexts[1], 1);

    public void OnClickDetailCrlt() => ShowItemDetail(BuffDetailTexts[2], 2);

    /// <summary>Opens the bubble of a detail text over its button; the same button again closes it.</summary>
    public void ShowItemDetail(int langeId, int index)
    {
        GameSound.SystemButton();
        Node? bubble = DetailBubble();
        if (bubble == null || m_TxtDetail == null)
            return;
        if (langeId == m_ClickId)
        {
            bubble.SetActive(false);
            m_ClickId = -1;
            return;
        }
        if (index >= 0 && index < btnAdDetails.Count && bubble.ChildCount > 0)
            bubble.GetChild(0).Position = btnAdDetails[index].Node.Position + new Vector3(0, 0.2f, 0);
        m_ClickId = langeId;
        m_TxtDetail.Value = LocalizeCore.Get(langeId);
        bubble.SetActive(true);
    }

    public void OnClickHideAdDetail()
    {
        GameSound.SystemButton();
        HideAdDetail();
    }

    public void HideAdDetail()
    {
        m_ClickId = -1;
        DetailBubble()?.SetActive(false);
    }

    // The bubble is the grandparent of its text.
    private Node? DetailBubble() => m_TxtDetail?.Node.Parent?.Parent;
}

namespace Harrowdeep.Game;

// The short-of-currency popup: offers the first video good of the short currency still under its daily
// limit, and pays it when the video closes.
public sealed partial class ShopPanel
{
    /// <summary>The attribution event of a video requested here; the row id follows it.</summary>
    public const string ShopVideoEvent = "商城广告";

    /// <summary>Opens the popup for gold (1) or diamonds (2).</summary>
    public void ADTipsShow(int type)
    {
        OpenPopup(m_ADTipsPanel);
        LobbySprites.Set(m_ADTipsIcon, type == GoldShort ? AdGoldSprite : AdDiamondSprite);
        Ads? offer = OfferFor(type);
        if (offer == null)
        {
            // Nothing left to watch today: say so, and leave only the button that closes.
            ads = null;
            ADTipsDescribe?.ChangeKey(type == GoldShort ? KeyNoVideoGold : KeyNoVideoDiamond);
            m_ADTipsCount?.Node.Parent?.SetActive(false);
            m_ADTipsGet?.Node.SetActive(false);
            m_ADTipsClose2?.Node.SetActive(false);
            ShowContinue();
            return;
        }
        ads = offer;
        ADTipsDescribe?.ChangeKey(type == GoldShort ? KeyShortGold : KeyShortDiamond);
        m_ADTipsCount?.Node.Parent?.SetActive(true);
        m_ADTipsGet?.Node.SetActive(true);
        m_ADTipsClose2?.Node.SetActive(true);
        m_BtnAdContinue?.Node.SetActive(false);
        if (m_ADTipsCount != null)
            m_ADTipsCount.Value = Num(offer.Quantity);
        if (m_ADTipsGet != null)
        {
            m_ADTipsGet.OnClick.RemoveAllListeners();
            m_ADTipsGet.OnClick.AddListener(() =>
            {
                GameSound.SystemButton();
                ShowRewardAD();
                LogoPanel.SendData(ShopVideoEvent + Num(offer.Id));
            });
        }
        if (m_BtnAdContinue != null)
        {
            m_BtnAdContinue.OnClick.RemoveAllListeners();
            m_BtnAdContinue.OnClick.AddListener(OnClickADContinue);
        }
    }

    private void ShowContinue()
    {
        if (m_BtnAdContinue == null)
            return;
        m_BtnAdContinue.Node.SetActive(true);
        m_BtnAdContinue.OnClick.RemoveAllListeners();
        m_BtnAdContinue.OnClick.AddListener(OnClickADContinue);
    }

    /// <summary>The first video good of a kind, in id order, with videos left today (or no daily limit).</summary>
    public static Ads? OfferFor(int type)
    {
        UserData data = Profile;
        int count = AdsTable.list?.Count ?? 0;
        for (int id = 1; id <= count; id++)
        {
            Ads? row = AdsTable.Find(id);
            if (row?.Name == null || row.Taype != type)
                continue;
            if (row.LimitTimes == 0 || ParseInt(data.GetData(row.Name)) < row.LimitTimes)
                return row;
        }
        return null;
    }

    /// <summary>Starts the popup's video; its gold or diamonds are paid when the video closes, watched or not.</summary>
    public void ShowRewardAD()
    {
        Ads? row = ads;
        if (row == null)
            return;
        string unit = row.Taype switch
        {
            DiamondShort => LocalizeCore.Get(KeyDiamondWord),
            GoldShort => LocalizeCore.Get(KeyGoldWord),
            _ => "",
        };
        string reward = Num(row.Quantity) + (SettingCore.langetype != 0 ? " " : "") + unit;
        ClosePopup(m_ADTipsPanel);
        LogoPanel.VideoCall = () => PayVideo(row, reward);
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    private static void PayVideo(Ads row, string reward)
    {
        RewardCore.RewardEnQueue(LobbySprites.Load(row.IconName), reward);
        HudCore.Show(HudTag.RewardPanel, HudOpenType.AddOpen);
        UserData data = Profile;
        if (row.Name != null)
            data.SetData(row.Name, Num(ParseInt(data.GetData(row.Name)) + 1));
        ulong amount = (ulong)Math.Max(0, row.Quantity);
        if (row.Taype == DiamondShort)
            data.Diamond += amount;
        else if (row.Taype == GoldShort)
            data.Gold += amount;
    }

    /// <summary>Closes the short-of-currency popup with the click sound.</summary>
    public void OnClickADContinue()
    {
        GameSound.SystemButton();
        ClosePopup(m_ADTipsPanel);
    }

    // The popup's own close buttons close it without a sound.
    private void CloseAdTipsQuietly() => ClosePopup(m_ADTipsPanel);

    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) ? v : 0;
}

using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>One day of the sign-in window: its label, reward icon and text, and whether it is claimed, today's, or to come.</summary>
public class SignInItem
{
    /// <summary>The day labels are keys 290 to 296.</summary>
    public const int FirstDayKey = 290;

    public Text? m_TxtDay;
    public Image? m_ImgRewardIcon;
    public Image? m_ImgMask;
    public Image? m_ImgCheck;
    public Node? m_Item;
    public Text? m_TxtReward;
    public Image? m_TxtRewardBg;
    public Image? m_ImgTodayFrame;
    public int m_DayIndex;
    public Daily? reward;

    private LanguageText? dayText;

    public virtual void BindElement(Node item, int index)
    {
        m_Item = item;
        m_TxtDay = Part<Text>(item, "txtDay");
        m_ImgRewardIcon = Part<Image>(item, "imgRewardIcon");
        m_ImgMask = Part<Image>(item, "imgMask");
        m_ImgCheck = Part<Image>(item, "imgCheck");
        m_TxtReward = Part<Text>(item, "txtReward");
        m_TxtRewardBg = Part<Image>(item, "imgTxtRewardBg");
        m_ImgTodayFrame = Part<Image>(item, "imgTodayFrame");
        m_DayIndex = index;
        reward = DailyTable.Find(index + 1);
        SetTextAndImage();
    }

    public virtual void SetTextAndImage()
    {
        if (m_ImgRewardIcon != null && LobbySprites.Load(IconOf(reward?.Taype ?? 0)) is { } icon)
        {
            m_ImgRewardIcon.Sprite = icon;
            m_ImgRewardIcon.SetNativeSize();
        }
        if (m_TxtDay == null)
            return;
        if (dayText == null)
            dayText = new LanguageText(m_TxtDay, FirstDayKey + m_DayIndex, null);
        else
            dayText.ChangeKey(FirstDayKey + m_DayIndex);
    }

    /// <summary>The cell's icon by reward kind: diamonds, a talent slot, the weapon, else gold.</summary>
    public static string IconOf(int type) =>
        type switch
        {
            2 => "img_7days_zs",
            3 => "img_7days_jn",
            4 => "img_7days_wq",
            _ => "img_7days_jb",
        };

    /// <summary>The reward text and the state: claimed, claimable now, or waiting.</summary>
    public virtual void Init()
    {
        if (m_TxtReward != null)
            m_TxtReward.Value = RewardText(reward);
        int days = UserData.instance?.SignInData.SignInDays ?? 0;
        if (m_DayIndex < days)
            SignedIn();
        else if (m_DayIndex == days && !SignInCore.IsTodaySignIn())
            TodaySignIn();
        else
            WaitToSignIn();
    }

    /// <summary>"gold 200", "diamonds 10", the talent slot's text, or nothing.</summary>
    public static string RewardText(Daily? row) =>
        row?.Taype switch
        {
            1 => LocalizeCore.Get(SignInCore.KeyGoldUnit) + " " + row.Quantity.ToString(CultureInfo.InvariantCulture),
            2 => LocalizeCore.Get(SignInCore.KeyDiamondUnit)
                + " "
                + row.Quantity.ToString(CultureInfo.InvariantCulture),
            3 => LocalizeCore.Get(SignInCore.KeyTalentSlot),
            _ => "",
        };

    public virtual void SignedIn() => SetState(frame: false, mask: true, check: true);

    public virtual void TodaySignIn() => SetState(frame: true, mask: false, check: false);

    public virtual void WaitToSignIn() => SetState(frame: false, mask: false, check: false);

    /// <summary>Would start a claim that marks this cell; no button is bound to it.</summary>
    public virtual void OnClickSignIn() => SignInCore.ShowDoubleRewardNotice(SignedIn);

    private void SetState(bool frame, bool mask, bool check)
    {
        m_ImgTodayFrame?.Node.SetActive(frame);
        m_ImgMask?.Node.SetActive(mask);
        m_ImgCheck?.Node.SetActive(check);
    }

    protected static T? Part<T>(Node item, string name)
        where T : class => HudBind.Part<T>(item.FindDeep(name));
}

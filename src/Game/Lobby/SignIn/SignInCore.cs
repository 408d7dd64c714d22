using System.Globalization;

namespace Harrowdeep.Game;

/// <summary>
/// The seven-day sign-in: whether today's claim is still open, the claim with its two choices (today's base
/// reward, or a video for the bonus as well) and the four reward kinds. The n-th claim pays day n, however
/// many days lie between claims; after the seventh there are no more.
/// </summary>
public static class SignInCore
{
    public const int DayCount = 7;

    /// <summary>Texts: the message box's title and tip, the units of gold and diamonds, a talent slot.</summary>
    public const int KeyNoticeTitle = 297;

    public const int KeyNoticeText = 298;
    public const int KeyGoldUnit = 301;
    public const int KeyDiamondUnit = 302;
    public const int KeyTalentSlot = 305;

    /// <summary>The weapon only the sign-in gives.</summary>
    public const int RewardWeaponId = 7;

    public const string AttributionEvent = "签到";

    /// <summary>Sprites of the reward popups by kind: gold, diamonds, a talent slot, the weapon.</summary>
    public const string GoldPopup = "img_window_icon8";

    public const string DiamondPopup = "img_window_icon7";
    public const string TalentPopup = "img_window_icon6";
    public const string WeaponPopup = "img_window_icon9";

    /// <summary>The moment of the last signed-today test; a claim records it.</summary>
    public static DateTime nowDate;

    /// <summary>Days added to today in the signed-today test; the debug panel sets 1.</summary>
    public static int testOffsetDay;

    /// <summary>The day row of the claim in progress.</summary>
    public static Daily? reward;

    /// <summary>The window's watch-video toggle; nothing reads it.</summary>
    public static bool isToggleOn = true;

    private static UserData Profile => UserData.instance ?? throw new InvalidOperationException("No profile.");

    private static SignInData Data => Profile.SignInData;

    public static bool IsSignInRewardEnd() => Data.SignInDays > DayCount - 1;

    /// <summary>True when no claim is open now: all seven made, or the last one made on today's date.</summary>
    public static bool IsTodaySignIn()
    {
        if (IsSignInRewardEnd())
            return true;
        nowDate = GetTodayDate();
        return Data.SignInDate.Date == Shift(nowDate, testOffsetDay).Date;
    }

    public static DateTime GetTodayDate() => UserData.Clock.GetLocalNow().DateTime;

    /// <summary>Starts a claim: the message box offers the video (left) or today's reward alone (right).</summary>
    public static void ShowDoubleRewardNotice(Action callBack)
    {
        if (IsSignInRewardEnd())
        {
            Log.Info("已领取全部奖励");
            return;
        }
        Log.Info("获取今日奖励");
        reward = DailyTable.Find(Data.SignInDays + 1);
        if (reward == null)
        {
            Log.Warning("There is no sign-in day " + (Data.SignInDays + 1).ToString(CultureInfo.InvariantCulture));
            return;
        }
        Daily row = reward;
        NoticeCore.Show(
            LocalizeCore.Get(KeyNoticeTitle),
            LocalizeCore.Get(KeyNoticeText),
            [GetNoticeRewardIcon(row.Taype2)],
            [row.Quantity2],
            () => ShowRewardAD(callBack),
            () => GetDirectly(callBack)
        );
    }

    public static Sprite? GetNoticeRewardIcon(int type) =>
        LobbySprites.Load(type == 2 ? "img_2nd_coin2" : "img_2nd_coin1");

    public static void GetDirectly(Action callBack)
    {
        callBack();
        GetTodayReward(false);
    }

    /// <summary>Plays a video; when it closes, watched or not, today's reward and the bonus are granted.</summary>
    public static void ShowRewardAD(Action callBack)
    {
        Daily? row = reward;
        if (row == null)
            return;
        LogoPanel.VideoCall = () =>
        {
            if (GrantWithBonus(row, callBack))
                LogoPanel.SendData(AttributionEvent);
        };
        LogoPanel.ShowVideo();
        if (ADCore.Instance != null)
            ADCore.Instance.m_RewardAct = () => GrantWithBonus(row, callBack);
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    // The video's reward: one grant when both rewards are of one kind, else the bonus first. A claim that was
    // granted meanwhile (by the other button, or an earlier video) is not granted again.
    private static bool GrantWithBonus(Daily row, Action callBack)
    {
        callBack();
        if (!IsClaimOpen(row))
        {
            Log.Info("The sign-in of day " + row.Id.ToString(CultureInfo.InvariantCulture) + " was already claimed");
            return false;
        }
        reward = row;
        if (row.Taype2 == row.Taype)
            return GetTodayReward(true);
        GetReward(row.Taype2, row.Quantity2);
        return GetTodayReward(false);
    }

    /// <summary>
    /// Grants today's base reward (and the bonus amount when asked) and records the claim. Nothing is granted
    /// when the claim is no longer open: one claim per calendar day, whatever presses came before.
    /// </summary>
    public static bool GetTodayReward(bool hasExternalReward)
    {
        Daily? row = reward;
        if (row == null || !IsClaimOpen(row))
        {
            Log.Info("No sign-in claim is open");
            return false;
        }
        long amount = row.Quantity + (hasExternalReward ? (long)row.Quantity2 : 0);
        GetReward(row.Taype, amount);
        Data.SignInDays += 1;
        Data.SignInDate = nowDate;
        Profile.SaveData();
        if (RewardCore.Count > 0)
            HudCore.Show(HudTag.RewardPanel, HudOpenType.AddOpen);
        Msger.Broadcast(GMsg.RefreshSignSymbol);
        return true;
    }

    // Open: the row is the next day's and today has no claim yet. The test also takes the moment that the
    // claim records, so a window left open over midnight records the day it pays on.
    private static bool IsClaimOpen(Daily row) => row.Id == Data.SignInDays + 1 && !IsTodaySignIn();

    public static void GetReward(int type, long quantity)
    {
        switch (type)
        {
            case 1:
                RewardCoin(quantity);
                break;
            case 2:
                RewardDiamond(quantity);
                break;
            case 3:
                RewardTalentQuali();
                break;
            case 4:
                RewardWeapon();
                break;
        }
    }

    public static void RewardCoin(long num)
    {
        UserData profile = Profile;
        profile.Gold = AddCurrency(profile.Gold, num);
        profile.SaveData();
        RewardCore.RewardEnQueue(LobbySprites.Load(GoldPopup), AmountText(num));
    }

    public static void RewardDiamond(long num)
    {
        UserData profile = Profile;
        profile.Diamond = AddCurrency(profile.Diamond, num);
        RewardCore.RewardEnQueue(LobbySprites.Load(DiamondPopup), AmountText(num));
    }

    /// <summary>The next talent slot that may not be bought yet may be now.</summary>
    public static void RewardTalentQuali()
    {
        UserData profile = Profile;
        List<bool> slots = profile.PlayerProperty.TalentQualiList ??= [];
        int next = slots.IndexOf(false);
        if (next >= 0)
        {
            slots[next] = true;
            profile.SaveData();
        }
        RewardCore.RewardEnQueue(LobbySprites.Load(TalentPopup), "x1");
    }

    public static void RewardWeapon()
    {
        UserData profile = Profile;
        // Owned once: a second grant of a weapon already owned adds nothing to the list.
        List<int> owned = profile.PlayerWeapon.WeaponIdList ??= [1];
        if (!owned.Contains(RewardWeaponId))
            owned.Add(RewardWeaponId);
        profile.SaveData();
        RewardCore.RewardEnQueue(LobbySprites.Load(WeaponPopup), LocalizeCore.Get(reward?.LanguageID1 ?? 0));
    }

    /// <summary>A balance plus an amount, held between zero and the largest balance: it never wraps.</summary>
    public static ulong AddCurrency(ulong balance, long amount)
    {
        if (amount >= 0)
            return ulong.MaxValue - balance < (ulong)amount ? ulong.MaxValue : balance + (ulong)amount;
        ulong take = amount == long.MinValue ? (ulong)long.MaxValue + 1 : (ulong)-amount;
        return take >= balance ? 0 : balance - take;
    }

    // The number, and a blank before the unit word in languages that space them.
    private static string AmountText(long num) =>
        num.ToString(CultureInfo.InvariantCulture) + (SettingCore.langetype != 0 ? " " : "");

    private static DateTime Shift(DateTime date, int days)
    {
        if (days == 0)
            return date;
        long ticks = date.Ticks + days * TimeSpan.TicksPerDay;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), date.Kind);
    }
}

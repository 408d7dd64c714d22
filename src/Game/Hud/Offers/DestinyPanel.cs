namespace Harrowdeep.Game;

/// <summary>
/// The destiny offer that follows the weapon trial: a fifth more health, a fifth more attack or a fifth more
/// critical chance, each for a rewarded video, or all three at once while the toggle is ticked.
/// </summary>
public sealed class DestinyPanel : OfferPanel
{
    public const int KeyHp = 408;
    public const int KeyAtk = 409;
    public const int KeyCrit = 410;

    /// <summary>The raise of each grant: health and attack by this factor, critical chance by this fraction.</summary>
    public const float Raise = 1.2f;

    public const float CritRaise = 0.2f;

    public Button? m_BtnGetHpBuff;
    public Button? m_BtnGetAtkBuff;
    public Button? m_BtnGetCritBuff;

    public override void BindElement()
    {
        base.BindElement();
        m_OpenCount = 0;
        m_BtnGetHpBuff = Find<Button>("btnGetHpBuff");
        m_BtnGetAtkBuff = Find<Button>("btnGetAtkBuff");
        m_BtnGetCritBuff = Find<Button>("btnGetCritBuff");
        BindText("hptext", KeyHp);
        BindText("atktext", KeyAtk);
        BindText("crittext", KeyCrit);
    }

    public override void InitListener()
    {
        base.InitListener();
        m_BtnGetHpBuff?.OnClick.AddListener(OnClickHp);
        m_BtnGetAtkBuff?.OnClick.AddListener(OnClickAtk);
        m_BtnGetCritBuff?.OnClick.AddListener(OnClickCrit);
    }

    public override void Show()
    {
        ApplyWatchADRule();
        LevelSmoething.SetGamePlay(false);
        base.Show();
    }

    /// <summary>
    /// The base health a fifth higher, cut to a whole number; current health rises to the new base, and a
    /// player already above it keeps what they had, so the raise never takes health away.
    /// </summary>
    public static void AddHpBuff()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        data.m_BaseHp = MathF.Truncate(data.m_BaseHp * Raise);
        data.m_CurrentHp = Math.Max(data.m_CurrentHp, data.m_BaseHp);
    }

    /// <summary>The base attack a fifth higher, in single precision, cut to a whole number.</summary>
    public static void AddAtkBuff()
    {
        UserData? data = UserData.instance;
        if (data != null)
            data.m_BaseAtk = (long)(data.m_BaseAtk * Raise);
    }

    public static void AddCritBuff()
    {
        UserData? data = UserData.instance;
        if (data != null)
            data.m_BaseCrit += CritRaise;
    }

    public static void AddAllBuff()
    {
        AddHpBuff();
        AddAtkBuff();
        AddCritBuff();
    }

    protected override void GrantAll() => Grant(AddAllBuff);

    public void OnClickHp() => OnClickBuff(AddHpBuff);

    public void OnClickAtk() => OnClickBuff(AddAtkBuff);

    public void OnClickCrit() => OnClickBuff(AddCritBuff);

    /// <summary>One boost for a video, or all three while the toggle is ticked when the video closes.</summary>
    private void OnClickBuff(Action buff)
    {
        GameSound.SystemButton();
        StartVideo(() => Grant(WatchAD ? AddAllBuff : buff));
    }

    /// <summary>A grant shows at once: the bars redraw and the attack is worked out from the new base.</summary>
    private static void Grant(Action buff)
    {
        buff();
        Msger.Broadcast(GMsg.Refreshpinfo);
        UserData? data = UserData.instance;
        data?.SetBaseAtkAndAddAtk();
        data?.SetAtkSpeed();
    }

    private void BindText(string node, int key)
    {
        if (Find<Text>(node) is Text text)
            _ = new LanguageText(text, key, null);
    }
}

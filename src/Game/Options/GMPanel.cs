/*
 * Wires debug buttons to handlers that write straight into shared game state: the user's balances,
 * the Config switches and the sign-in test offset. BindElement finds the nodes by name, attaches
 * the handlers and sets the captions; Show and Close fold the command list and switch the canvas.
 * Handlers that take a number read their input field at click time through Amount or Whole, which
 * turn unusable text into 0. The mode switches live in Config, not in the panel, so the captions
 * are chosen from there at binding and again after each flip.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Game;

/// <summary>
/// The debug panel: a folded list of commands that change the currencies, the debug switches, the starting
/// level and the sign-in day, open a chest, or wipe every save.
/// </summary>
public sealed partial class GMPanel : HudBase
{
    /// <summary>Captions naming the mode the next click switches to.</summary>
    public const int KeyGodOff = 3700;

    public const int KeyGodOn = 3701;
    public const int KeyUnblockedOff = 3702;
    public const int KeyUnblockedOn = 3703;

    /// <summary>The attack bonus that the unblocked switch sets, on and off alike.</summary>
    public const int UnblockedAttack = 100000;

    public Node? m_CommandPar;
    public Button? m_BtnClear;
    public Button? m_BtnAddCoin;
    public InputField? m_InputAddCoinValue;
    public Button? m_BtnAddDiamond;
    public InputField? m_InputAddDiamondValue;
    public Button? m_BtnGMExpand;
    public Button? m_BtnTempCommand;
    public Button? m_BtnGod;
    public Text? m_TxtBtnGod;
    public Button? m_BtnSetLevel;
    public InputField? m_InputLevel;
    public Button? m_BtnSetAttackAdd;
    public InputField? m_InputAttackAdd;
    public Button? m_BtnSetSignInOffset;
    public Button? m_BtnSetUnblocked;
    public Text? m_TxtBtnUnblock;

    /// <summary>
    /// Stays null when BindElement finds no text node; the switch itself still works then, just
    /// without a caption.
    /// </summary>
    private LanguageText? godCaption;
    private LanguageText? unblockCaption;

    public override void BindElement()
    {
        base.BindElement();
        m_CommandPar = Find("commandList");
        m_BtnClear = Bind("btnClear", OnClickClear);
        m_BtnAddCoin = Bind("btnAddCoin", OnClickAddCoin);
        m_InputAddCoinValue = Find<InputField>("inputCoinValue");
        m_BtnAddDiamond = Bind("btnAddDiamond", OnClickAddDiamond);
        m_InputAddDiamondValue = Find<InputField>("inputDiamondValue");
        m_BtnGMExpand = Bind("btnExpand", OnClickExpand);
        m_BtnTempCommand = Bind("btnTempCommand", OnClickTempCommand);
        m_BtnGod = Bind("btnGod", OnClickGod);
        m_TxtBtnGod = Find<Text>("txtGod");
        m_BtnSetLevel = Bind("btnSetLevel", OnClickSetLevel);
        m_InputLevel = Find<InputField>("inputLevel");
        m_BtnSetAttackAdd = Bind("btnSetAttackAdd", OnClickSetAttackAdd);
        m_InputAttackAdd = Find<InputField>("inputAttackAdd");
        m_BtnSetSignInOffset = Bind("btnSetSignInOffset", OnClickSetSignInOffset);
        m_BtnSetUnblocked = Bind("btnUnblocked", OnClickUnBlocked);
        m_TxtBtnUnblock = Find<Text>("txtUnblocked");
        if (m_TxtBtnGod != null)
            godCaption = new LanguageText(m_TxtBtnGod, Config.isGod ? KeyGodOn : KeyGodOff, null);
        if (m_TxtBtnUnblock != null)
            unblockCaption = new LanguageText(
                m_TxtBtnUnblock,
                Config.isUnBlocked ? KeyUnblockedOn : KeyUnblockedOff,
                null
            );
    }

    /// <summary>
    /// Returns null when the node is missing; that command then has no button, while the others
    /// still bind.
    /// </summary>
    private Button? Bind(string node, Action command)
    {
        Button? b = Find<Button>(node);
        b?.OnClick.AddListener(command);
        return b;
    }

    public override void Show()
    {
        base.Show();
        // The list starts folded at each opening, whatever state it was left in.
        m_CommandPar?.SetActive(false);
        if (canvas != null)
            canvas.Enabled = true;
    }

    public override void Close()
    {
        base.Close();
        m_CommandPar?.SetActive(false);
        if (canvas != null)
            canvas.Enabled = false;
    }

    /// <summary>Wipes every saved value and quits without saving on the way out, so the next start is a first start.</summary>
    public void OnClickClear()
    {
        Preferences.DeleteAll();
        Application.Quit(skipSave: true);
    }

    public void OnClickAddCoin()
    {
        // Does nothing before user data exists. An entry of -5 or abc adds 0, and the sum stops at
        // the largest ulong instead of wrapping to a small balance.
        if (UserData.instance is { } data)
            data.Gold = Add(data.Gold, Amount(m_InputAddCoinValue));
    }

    public void OnClickAddDiamond()
    {
        if (UserData.instance is { } data)
            data.Diamond = Add(data.Diamond, Amount(m_InputAddDiamondValue));
    }

    public void OnClickExpand() => m_CommandPar?.SetActive(!m_CommandPar.ActiveSelf);

    public void OnClickTempCommand()
    {
        // The chest data is set before the panel is asked to open, so it is in place when the
        // panel shows.
        ChestCore.Instance.SetChestData();
        HudCore.Show(HudTag.ChestPanel, HudOpenType.AddOpen);
    }

    public void OnClickGod()
    {
        // Flips first, so the caption below is picked from the new state.
        Config.isGod = !Config.isGod;
        godCaption?.ChangeKey(Config.isGod ? KeyGodOn : KeyGodOff);
    }

    /// <summary>
    /// Replaces the bonus rather than adding to it, so empty text resets it to 0. Whole can return
    /// more than an int holds; 3000000000 is cut to 2147483647 before the cast, which would
    /// otherwise turn it negative.
    /// </summary>
    public void OnClickSetAttackAdd() => Config.attackAdd = (int)Math.Min(Whole(m_InputAttackAdd), int.MaxValue);

    /// <summary>The sign-in counts tomorrow as today, so the next day's reward can be tried now.</summary>
    public void OnClickSetSignInOffset() => SignInCore.testOffsetDay = 1;

    public void OnClickUnBlocked()
    {
        Config.isUnBlocked = !Config.isUnBlocked;
        // Overwrites any bonus entered through the attack field, which writes the same Config
        // value.
        Config.attackAdd = UnblockedAttack;
        // Goes through the god command so that its flag and its caption change together.
        OnClickGod();
        unblockCaption?.ChangeKey(Config.isUnBlocked ? KeyUnblockedOn : KeyUnblockedOff);
    }
}

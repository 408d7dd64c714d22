namespace Harrowdeep.Game;

/// <summary>The start-up step that creates and registers the panels, in a fixed order.</summary>
public static class HudView
{
    /// <summary>The battle HUD, kept for direct calls.</summary>
    public static MainPanel? mainPanel;

    /// <summary>The combat text panel, through which every caller reaches combat text.</summary>
    public static HitTextPanel? hitTextPanel;

    /// <summary>
    /// Creates and registers all 38 panels in the game's fixed order, each under its class name; the shop,
    /// the achievements and the tab bar are built and shown as they register, so their pages are in place.
    /// </summary>
    public static void InitHud()
    {
        HudCore.Register(nameof(InitPanel), new InitPanel());
        HudCore.Register(nameof(SetPanel), new SetPanel());
        HudCore.Register(nameof(SaveDataPanel), new SaveDataPanel());
        HudCore.Register(nameof(NoticePanel), new NoticePanel());
        HudCore.Register(nameof(MunePanel), new MunePanel());
        mainPanel = new MainPanel();
        HudCore.Register(nameof(MainPanel), mainPanel);
        HudCore.Register(nameof(DeadPanel), new DeadPanel());
        HudCore.Register(nameof(NewPlayerPanel), new NewPlayerPanel());
        hitTextPanel = new HitTextPanel();
        HudCore.Register(nameof(HitTextPanel), hitTextPanel);
        HudCore.Register(TouchPanel.hudname, new TouchPanel());
        HudCore.Register(nameof(CadpaPanel), new CadpaPanel());
        HudCore.Register(nameof(InformationPanel), new InformationPanel());
        HudCore.Register(nameof(PrivacyPanel), new PrivacyPanel());
        HudCore.Register(nameof(LoadPanel), new LoadPanel());
        HudCore.Register(nameof(ShopPanel), new ShopPanel());
        HudCore.Show(nameof(ShopPanel), HudOpenType.AddOpen);
        HudCore.Register(nameof(TaskPanel), new TaskPanel());
        HudCore.Show(nameof(TaskPanel), HudOpenType.AddOpen);
        HudCore.Register(nameof(WaitPanel), new WaitPanel());
        HudCore.Register(nameof(RevivalPanel), new RevivalPanel());
        HudCore.Register(nameof(SignInPanel), new SignInPanel());
        HudCore.Register(nameof(RewardPanel), new RewardPanel());
        HudCore.Register(nameof(GMPanel), new GMPanel());
        HudCore.Register(nameof(RoguelikePanel), new RoguelikePanel());
        HudCore.Register(nameof(UseRoguelikePanel), new UseRoguelikePanel());
        HudCore.Register(nameof(PrivacyNotifyPanel), new PrivacyNotifyPanel());
        HudCore.Register(nameof(GuidePanel), new GuidePanel());
        HudCore.Register(nameof(OperationGuidePanel), new OperationGuidePanel());
        HudCore.Register(nameof(ChooseFiringModePanel), new ChooseFiringModePanel());
        HudCore.Register(nameof(CloseGameTipsPanel), new CloseGameTipsPanel());
        HudCore.Register(nameof(ChestPanel), new ChestPanel());
        HudCore.Register(nameof(WeaponTrialPanel), new WeaponTrialPanel());
        HudCore.Register(nameof(DestinyPanel), new DestinyPanel());
        HudCore.Register(nameof(RecoverHpPanel), new RecoverHpPanel());
        HudCore.Register(nameof(ExtraReinforcePanel), new ExtraReinforcePanel());
        HudCore.Register(nameof(DoubleRogueItemPanel), new DoubleRogueItemPanel());
        HudCore.Register(nameof(TopUIPanel), new TopUIPanel());
        HudCore.Show(nameof(TopUIPanel), HudOpenType.AddOpen);
        HudCore.Register(nameof(TalentPanel), new TalentPanel());
        HudCore.Register(nameof(HelpPanel), new HelpPanel());
        HudCore.Register(nameof(TaskPanelShow), new TaskPanelShow());
        // The achievement toast is built and shown once; closing it leaves it shown (it hides its own pieces).
        HudCore.Show(nameof(TaskPanelShow), HudOpenType.AddOpen);
        HudCore.CloseHud(nameof(TaskPanelShow));
        // The lobby opens on its fight page, without the click sound.
        TopUIPanel.instance!.OnClickFight(false);
    }
}

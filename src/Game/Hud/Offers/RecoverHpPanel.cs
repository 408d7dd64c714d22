namespace Harrowdeep.Game;

/// <summary>The mid-run offer of full health for a rewarded video.</summary>
public sealed class RecoverHpPanel : OfferPanel
{
    public override void Show()
    {
        LevelSmoething.SetGamePlay(false);
        ApplyWatchADRule();
        base.Show();
    }

    /// <summary>Full health; attack and attack speed follow health, so both are worked out again.</summary>
    protected override void GrantAll()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        data.m_CurrentHp = data.m_BaseHp + data.m_AddHp;
        Msger.Broadcast(GMsg.Refreshpinfo);
        data.SetBaseAtkAndAddAtk();
        data.SetAtkSpeed();
    }
}

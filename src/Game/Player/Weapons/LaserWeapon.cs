namespace Harrowdeep.Game;

/// <summary>The laser: each shot lays standing beams that hit once, with a critical roll per burst run.</summary>
public sealed class LaserWeapon : WeaponObj
{
    public override void Init(Node obj, int id, Node tran, Node pos) => base.Init(obj, id, tran, pos);

    /// <summary>The shot after the wind-up: the muzzle effect already played at the press.</summary>
    public override void Fire()
    {
        firetime = Time.GameTime;
        UserData? data = UserData.instance;
        if (data == null)
            return;
        ForAtk(BeamRun);
        SpendRound(data);
    }

    private void BeamRun()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        bool crit = Rand.Rules.Value() < data.CurrentCrit;
        SpawnPellets(crit, crit ? data.CurrentCritAtk : 1, 0);
    }
}

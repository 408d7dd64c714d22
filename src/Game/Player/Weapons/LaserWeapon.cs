namespace Harrowdeep.Game;

/// <summary>The laser: each shot lays standing beams that hit once, with a critical roll per burst run.</summary>
public sealed class LaserWeapon : WeaponObj
{
    public override void Init(Node obj, int id, Node tran, Node pos) => base.Init(obj, id, tran, pos);

    public override void Fire() => throw new NotImplementedException();
}

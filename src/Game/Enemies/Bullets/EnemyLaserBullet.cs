namespace Harrowdeep.Game;

/// <summary>An end-boss beam that hurts the player in a strip 1.5 wide in front of it, every physics step.</summary>
public sealed class EnemyLaserBullet : EnemyBullet
{
    public override void Update() => Atk();

    public void Atk() => throw new NotImplementedException();
}

namespace Harrowdeep.Game;

/// <summary>An end-boss beam that hurts the player in a strip 1.5 wide in front of it, every physics step.</summary>
public sealed class EnemyLaserBullet : EnemyBullet
{
    public override void Update() => Atk();

    public void Atk()
    {
        if (transform == null || transform.IsDestroyed)
            return;
        Vector3 player = PlayerCtrl.GetRealPos();
        Vector3 at = transform.Position;
        var v = new Vector3(player.X - at.X, player.Y, player.Z - at.Z);
        float f = Vector3.Dot(v, MathEx.SafeNormalize(transform.Forward));
        float s = Vector3.Dot(v, MathEx.SafeNormalize(transform.Right));
        if (f > 0 && f < range && MathF.Abs(s) < 0.75f)
            PlayerCtrl.HurtPlayer(atkvalue);
    }
}

namespace Harrowdeep.Game;

/// <summary>The pooled health bar in the world that every enemy carries above its head.</summary>
public sealed class BloodValue : BaseObj
{
    /// <summary>The scaled part of the bar, the child "bloodvalue".</summary>
    public Node? bvalue;

    /// <summary>The scale given to <see cref="bvalue"/>.</summary>
    public Vector3 tvalue = Vector3.One;

    public override void Bind() => bvalue = transform.Find("bloodvalue");

    /// <summary>Every take from the pool starts full, whatever the bar showed when it went back.</summary>
    public override void Idle()
    {
        base.Idle();
        SetValue(1);
    }

    /// <summary>Shows a fill from 0 to 1; values outside are clamped.</summary>
    public void SetValue(float value)
    {
        tvalue.X = Math.Clamp(value, 0, 1);
        if (bvalue != null)
            bvalue.LocalScale = tvalue;
    }
}

namespace Harrowdeep.Game;

/// <summary>An effect visual that stays where it was placed until its lifetime runs out.</summary>
public sealed class AsyncEffectFx : BaseEffectFx
{
    public override void Update()
    {
        if (isStart && CountDown())
            Exit();
    }
}

namespace Harrowdeep.Game.Tests.Framework.Frame;

/// <summary>A pooled object that records its ticks and can run an action in its tick.</summary>
internal sealed class Ticker(string id) : BaseObj
{
    public static readonly List<string> Ticks = [];
    public Action? OnTick;
    public Action? OnExit;

    public override void Update()
    {
        Ticks.Add(id);
        OnTick?.Invoke();
    }

    public override void Exit()
    {
        MonoBase.RemoveUpdate(this);
        Ticks.Add(id + ".exit");
        OnExit?.Invoke();
    }
}

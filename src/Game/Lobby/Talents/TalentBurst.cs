namespace Harrowdeep.Game;

/// <summary>A ring that bursts out of a talent's badge each time it is switched on, then hides itself.</summary>
public sealed class TalentBurst : Component
{
    public float From = 0.4f;
    public float To = 2.2f;
    public float Seconds = 0.5f;

    protected override void OnEnable()
    {
        Node n = Node;
        Tweens.Kill(n);
        n.LocalScale = new Vector3(From);
        n.TweenScale(To, Seconds).OnComplete(() => n.SetActive(false));
        if (n.GetComponent<Graphic>() is { } g)
        {
            Tweens.Kill(g);
            g.Alpha = 1;
            Tweens.TweenFloat(g, () => g.Alpha, a => g.Alpha = a, 0, Seconds);
        }
    }
}

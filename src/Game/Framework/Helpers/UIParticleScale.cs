namespace Harrowdeep.Game;

/// <summary>Shrinks the interface particle effects below its object on screens narrower than 16:9.</summary>
public sealed class UIParticleScale : Component
{
    public const float WideAspect = 16f / 9f;

    /// <summary>One recorded particle transform and its local scale when recorded.</summary>
    public sealed record ScaleData
    {
        public Node? transform;
        public Vector3 beginScale = Vector3.One;
    }

    public List<ScaleData> scaleDatas = [];

    protected override void Awake()
    {
        var found = new List<ParticleSystem>();
        Node.GetComponentsInChildren(found, includeInactive: true);
        foreach (ParticleSystem ps in found)
            scaleDatas.Add(new ScaleData { transform = ps.Node, beginScale = ps.Node.LocalScale });
    }

    protected override void Start()
    {
        float aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : WideAspect;
        float factor = aspect < WideAspect ? aspect / WideAspect : 1;
        foreach (ScaleData data in scaleDatas)
            if (data.transform is { IsDestroyed: false } t)
                t.LocalScale = data.beginScale * factor;
    }
}

namespace Harrowdeep.Game;

/// <summary>
/// Plays an enemy's baked clips: it knows the clips from a small JSON list and, on each clip change,
/// tells the baked renderer which frames to play, from when and how fast. Between changes it does nothing.
/// </summary>
public sealed class GpuAnimator : Component
{
    public Dictionary<string, GpuAnimation> animations = [];
    public float speed = 1;

    /// <summary>The clip list: a JSON object of clip name to Name, DefaultSpeed, StartFrame and EndFrame.</summary>
    public string? jsonAsset;
    public BakedMeshRenderer? meshRenderer;
    public GpuAnimation? curAnimation;

    protected override void Awake()
    {
        BindComponent();
        Init();
    }

    public void BindComponent() => throw new NotImplementedException();

    public void Init() => throw new NotImplementedException();

    public void PlayAni(string name, float speed) => throw new NotImplementedException();

    public void SetCurAni(GpuAnimation gpuAnimation) => throw new NotImplementedException();

    public bool HasAni(string name) => animations.ContainsKey(name);
}

using System.Text.Json;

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

    public void BindComponent() => meshRenderer = Node.GetComponent<BakedMeshRenderer>();

    public void Init()
    {
        if (jsonAsset == null)
            return;
        animations = ClipsOf(jsonAsset);
        PlayAni("Run", 1);
    }

    // Every copy of an enemy kind carries the same list: it is read once per kind and shared (nothing
    // changes a clip after it is read), so a new copy in play costs no parse.
    private static readonly Dictionary<string, Dictionary<string, GpuAnimation>> Read = new(StringComparer.Ordinal);

    private static Dictionary<string, GpuAnimation> ClipsOf(string json)
    {
        if (!Read.TryGetValue(json, out Dictionary<string, GpuAnimation>? clips))
        {
            clips = JsonSerializer.Deserialize<Dictionary<string, GpuAnimation>>(json) ?? [];
            Read[json] = clips;
        }
        return clips;
    }

    /// <summary>Starts a clip from now; a missing name, or the clip already playing at any speed, changes nothing.</summary>
    public void PlayAni(string name, float speed)
    {
        if (!animations.TryGetValue(name, out GpuAnimation? clip) || clip == curAnimation)
            return;
        curAnimation = clip;
        this.speed = speed;
        SetCurAni(clip);
    }

    public void SetCurAni(GpuAnimation gpuAnimation)
    {
        if (meshRenderer == null)
            return;
        meshRenderer.SetFloat(BakedMeshRenderer.StartFrameProperty, gpuAnimation.StartFrame);
        meshRenderer.SetFloat(BakedMeshRenderer.EndFrameProperty, gpuAnimation.EndFrame);
        meshRenderer.SetFloat(BakedMeshRenderer.SpeedProperty, speed);
        meshRenderer.SetFloat(BakedMeshRenderer.StartTimeProperty, BakedMeshRenderer.Clock);
        meshRenderer.SetFloat(BakedMeshRenderer.DefaultSpeedProperty, gpuAnimation.DefaultSpeed);
    }

    public bool HasAni(string name) => animations.ContainsKey(name);

    /// <summary>The clip list of a bake, in the form <see cref="jsonAsset"/> holds.</summary>
    public static string ClipList(BakedAnimation baked)
    {
        var list = new Dictionary<string, GpuAnimation>();
        foreach (BakedClip c in baked.Clips)
            list[c.Name] = new GpuAnimation
            {
                Name = c.Name,
                DefaultSpeed = 1,
                StartFrame = c.FirstFrame,
                EndFrame = c.LastFrame,
            };
        return JsonSerializer.Serialize(list);
    }
}

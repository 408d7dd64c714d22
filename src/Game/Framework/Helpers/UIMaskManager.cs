using System.Collections;

namespace Harrowdeep.Game;

/// <summary>
/// Clips the interface particle effects below an object to a rectangle: their materials switch to the
/// masked variant of their shader and receive the rectangle's world corners as "_Area".
/// </summary>
public sealed class UIMaskManager : Component
{
    /// <summary>Masked shader variants are named after the plain shader plus this.</summary>
    public const string MaskSuffix = " Mask";

    public const string AreaProperty = "_Area";

    /// <summary>The rectangle that clips.</summary>
    public Node? m_rectTrans;

    public List<Material> m_materialList = [];

    /// <summary>Set up each time the component is enabled instead of when it starts.</summary>
    public bool isEnable;

    /// <summary>Set up <see cref="delayTime"/> seconds late, for effects that are built after the panel.</summary>
    public bool isDelay;

    /// <summary>With <see cref="isDelay"/> at start: set up at once as well.</summary>
    public bool isStart;

    public float delayTime = 0.5f;

    protected override void Start()
    {
        if (isEnable)
            return;
        if (isDelay)
        {
            ScheduleDelay();
            if (isStart)
                InitParticleMask(Node);
        }
        else
            InitParticleMask(Node);
    }

    protected override void OnEnable()
    {
        if (!isEnable)
            return;
        if (isDelay)
            ScheduleDelay();
        else
            InitParticleMask(Node);
    }

    public void Delay() => InitParticleMask(Node);

    public void AddNewItem(Node obj) => InitParticleMask(obj);

    /// <summary>Lists the masked materials of the particle effects below the object and hands them the clip area.</summary>
    public void InitParticleMask(Node parent)
    {
        var systems = new List<ParticleSystem>();
        parent.GetComponentsInChildren(systems, includeInactive: true);
        foreach (ParticleSystem ps in systems)
        {
            if (ps.Material is not { } shared || m_materialList.Contains(shared))
                continue;
            // Templates share materials between copies: each effect gets its own before its shader changes.
            Material own = shared.Clone();
            if (!own.Shader.Contains("Mask", StringComparison.Ordinal))
                own.Shader += MaskSuffix;
            ps.Material = own;
            m_materialList.Add(own);
        }
        if (m_rectTrans?.Rect is not { } rect)
            return;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var area = new Vector4(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
        foreach (Material m in m_materialList)
            m.SetVector(AreaProperty, area);
    }

    private void ScheduleDelay() => StartRoutine(DelayAfter(delayTime));

    private IEnumerator DelayAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Delay();
    }
}

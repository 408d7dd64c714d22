namespace Harrowdeep.Game;

/// <summary>
/// Scrolls the surface texture of its own renderer, for water and the like; runs paused or not. The offset
/// goes to the renderer's own copy of its material as the vector "_MainTex_ST" (x and y offset), unwrapped.
/// </summary>
public sealed class RiverUVAni : Component
{
    public const string OffsetProperty = "_MainTex_ST";

    public bool hasXUV = true;
    public bool hasYUV;
    public float x;
    public float y;
    public float scrollValue = 0.2f;
    public MeshRenderer? renderer;

    protected override void Start()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        if (renderer?.Material is Material shared)
            renderer.Material = shared.Clone();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (hasXUV)
            x -= dt * scrollValue;
        if (hasYUV)
            y -= dt * scrollValue;
        renderer?.Material?.SetVector(OffsetProperty, new Vector4(x, y, 0, 0));
    }
}

namespace Harrowdeep.Desktop.Demo;

/// <summary>Walks a crawler in circles around the arena, its legs swinging and its body bobbing.</summary>
internal sealed class DemoCrawler : Component
{
    public float Radius = 10;
    public float Speed = 0.3f;
    public float Phase;
    public Node[] Legs = [];
    public Node? Body;

    protected override void Update()
    {
        float t = Time.GameTime * Speed + Phase;
        float r = Radius + MathF.Sin(t * 3.1f + Phase) * 1.5f;
        Vector3 pos = new(MathF.Sin(t) * r, 0, MathF.Cos(t) * r);
        Vector3 ahead = new(MathF.Sin(t + 0.05f) * r, 0, MathF.Cos(t + 0.05f) * r);
        Node.Position = pos;
        Node.LookAt(ahead);
        float step = Time.GameTime * 9 + Phase * 5;
        if (Body != null)
            Body.LocalPosition = new Vector3(0, 0.45f + MathF.Abs(MathF.Sin(step)) * 0.08f, 0);
        for (int i = 0; i < Legs.Length; i++)
            Legs[i].LocalEuler = new Vector3(MathF.Sin(step + i * MathF.PI) * 30, 0, 0);
    }
}

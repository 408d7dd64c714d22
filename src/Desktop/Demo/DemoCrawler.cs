/*
 * Moves one crawler along a wobbling circle and switches its baked clips between running and
 * striking. Two countdowns drive it: one runs while a strike holds the crawler still, the other
 * runs while it walks toward the next strike. Start needs the renderer on the same node; without
 * one the crawler still circles but never strikes.
 */
namespace Harrowdeep.Desktop.Demo;

/// <summary>Walks a baked crawler in circles around the arena, now and then stopping to strike.</summary>
internal sealed class DemoCrawler : Component
{
    public float Radius = 10;
    public float Speed = 0.3f;
    public float Phase;
    private BakedMeshRenderer? look;
    private float angle;
    private float attackLeft;
    private float nextAttack;

    protected override void Start()
    {
        look = Node.GetComponent<BakedMeshRenderer>();
        angle = Phase;
        nextAttack = 2 + Rand.Looks.Value() * 8;
        PlayRun();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (attackLeft > 0)
        {
            attackLeft -= dt;
            if (attackLeft <= 0)
                PlayRun();
            return;
        }
        nextAttack -= dt;
        // When Play refuses, the countdown stays below zero, so the crawler keeps walking and
        // tries again next frame.
        if (nextAttack <= 0 && look != null && look.Play(DemoCrawlerModel.Attack))
        {
            // As long as the attack clip, so running resumes just as the strike ends.
            attackLeft = 0.8f;
            nextAttack = 4 + Rand.Looks.Value() * 8;
            return;
        }
        angle += Speed * dt;
        float r = Radius + MathF.Sin(angle * 3.1f + Phase) * 1.5f;
        Vector3 pos = new(MathF.Sin(angle) * r, 0, MathF.Cos(angle) * r);
        // A point slightly further along in the direction of travel: a negative Speed looks toward
        // a smaller angle, so the crawler never walks backwards.
        float ahead = angle + MathF.CopySign(0.05f, Speed);
        Node.Position = pos;
        Node.LookAt(new Vector3(MathF.Sin(ahead) * r, 0, MathF.Cos(ahead) * r));
    }

    private void PlayRun()
    {
        if (look == null || !look.Play(DemoCrawlerModel.Run, 0.8f + Rand.Looks.Value() * 0.4f))
            return;
        // Started at a random point of the stride, so the horde does not step in time.
        look.SetFloat(BakedMeshRenderer.StartTimeProperty, BakedMeshRenderer.Clock - Rand.Looks.Value());
    }
}

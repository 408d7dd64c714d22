namespace Harrowdeep.Content;

/// <summary>
/// Adds a kind's own feature onto its body plan: where the plan's back and head are, and how wide it is,
/// is all a feature needs. The features are large on purpose: they must read at battle distance.
/// </summary>
internal static class EnemyDress
{
    /// <summary>Where a plan's features hang: the bone and top of its back, its half width, the bone and front of its head.</summary>
    public readonly record struct Anchors(string Back, Vector3 BackTop, float Girth, string Head, Vector3 Face);

    public static void Add(Rig rig, EnemyStyle s, Anchors a)
    {
        Color bone = Color.FromHex("#E9E2D0");
        Vector3 top = a.BackTop,
            face = a.Face;
        float g = a.Girth;
        MeshKit k = rig.On(a.Back);
        switch (s.Feature)
        {
            case EnemyFeature.Tail:
                // A long whip of a tail, and swept-back ears.
                k.Limb(
                    top + new Vector3(0, -0.1f, -g * 0.8f),
                    top + new Vector3(0, 0.25f, -g * 2.6f),
                    0.09f,
                    4,
                    s.Dark,
                    0.25f
                );
                rig.On(a.Head);
                rig.Kit.Spike(face + new Vector3(-0.12f, 0.12f, -0.12f), 0.07f, 0.34f, 3, s.Main);
                rig.Kit.Spike(face + new Vector3(0.12f, 0.12f, -0.12f), 0.07f, 0.34f, 3, s.Main);
                break;
            case EnemyFeature.Cloak:
                // Ragged streamers hanging from the body, dark against the glow.
                for (int i = 0; i < 6; i++)
                {
                    float ang = i * MathF.Tau / 6;
                    var at = top + new Vector3(MathF.Sin(ang) * g, -0.2f, MathF.Cos(ang) * g);
                    k.Limb(
                        at,
                        at + new Vector3(MathF.Sin(ang) * 0.15f, -0.9f, MathF.Cos(ang) * 0.15f),
                        0.11f,
                        3,
                        s.Dark,
                        0.1f
                    );
                }
                break;
            case EnemyFeature.Armour:
                // A bone shield on the shoulders and a crested helm.
                k.Box(top + new Vector3(0, 0.05f, -0.05f), new Vector3(g * 2.1f, 0.16f, g * 1.2f), bone);
                rig.On(a.Head);
                rig.Kit.Box(face + new Vector3(0, 0.14f, -0.12f), new Vector3(0.3f, 0.12f, 0.3f), bone, 0.04f);
                rig.Kit.Prism(face + new Vector3(0, 0.2f, -0.12f), 0.04f, 0.3f, 4, s.Glow);
                break;
            case EnemyFeature.Mandibles:
                // Pincers far longer than the head, snapping forward.
                rig.On(a.Head);
                rig.Kit.Limb(
                    face + new Vector3(-0.08f, -0.04f, 0),
                    face + new Vector3(-0.26f, -0.06f, 0.4f),
                    0.06f,
                    4,
                    bone,
                    0.2f
                );
                rig.Kit.Limb(
                    face + new Vector3(0.08f, -0.04f, 0),
                    face + new Vector3(0.26f, -0.06f, 0.4f),
                    0.06f,
                    4,
                    bone,
                    0.2f
                );
                break;
            case EnemyFeature.Pustules:
                // Swollen glowing boils over the back.
                for (int i = 0; i < 5; i++)
                {
                    float x = (i - 2) * g * 0.4f;
                    k.Ball(
                        top + new Vector3(x, 0.04f, -0.05f * (i % 2)),
                        new Vector3(0.11f + 0.03f * (i % 2)),
                        5,
                        3,
                        s.Dark,
                        s.Glow
                    );
                }
                break;
            case EnemyFeature.Jaw:
                // A great underslung jaw lined with teeth.
                rig.On(a.Head);
                rig.Kit.Box(face + new Vector3(0, -0.2f, 0.06f), new Vector3(0.5f, 0.14f, 0.34f), s.Dark, 0.04f);
                for (int i = 0; i < 5; i++)
                    rig.Kit.Spike(face + new Vector3(-0.2f + i * 0.1f, -0.13f, 0.2f), 0.035f, 0.16f, 3, bone);
                break;
            case EnemyFeature.Crest:
                // A crest of flames: glowing blades fanned over the back.
                for (int i = 0; i < 5; i++)
                {
                    var at = top + new Vector3((i - 2) * g * 0.3f, 0, -0.05f);
                    k.At(at, new Vector3(-15, 0, (i - 2) * 14));
                    k.Prism(Vector3.Zero, 0.07f, 0.5f - MathF.Abs(i - 2) * 0.1f, 3, s.Glow, 0.1f);
                    k.Reset();
                }
                break;
            case EnemyFeature.Shell:
                // A heavy dome over the whole back, like an upturned pot.
                k.Ball(
                    top + new Vector3(0, -0.05f, -0.05f),
                    new Vector3(g * 1.15f, 0.32f, g * 1.05f),
                    6,
                    2,
                    s.Dark,
                    s.Main
                );
                break;
            case EnemyFeature.Ribs:
                // Bare ribs arching out of the back.
                for (int i = 0; i < 3; i++)
                for (int side = -1; side <= 1; side += 2)
                    k.Limb(
                        top + new Vector3(side * 0.05f, 0, -0.08f - i * 0.14f),
                        top + new Vector3(side * g * 1.1f, 0.28f - i * 0.04f, -0.1f - i * 0.14f),
                        0.035f,
                        3,
                        bone,
                        0.4f
                    );
                break;
            case EnemyFeature.Hunch:
                // A great hump of dead flesh, with a lamp-less glow of rot in it.
                k.Ball(
                    top + new Vector3(0, 0.1f, -0.12f),
                    new Vector3(g * 0.9f, 0.36f, g * 0.8f),
                    6,
                    3,
                    s.Dark,
                    s.Main
                );
                k.Ball(top + new Vector3(g * 0.3f, 0.3f, -0.2f), new Vector3(0.1f), 4, 2, s.Glow, s.Glow);
                break;
            case EnemyFeature.Tanks:
                // Two bile tanks strapped on the back.
                for (int side = -1; side <= 1; side += 2)
                    k.Ball(
                        top + new Vector3(side * g * 0.45f, 0.22f, -0.12f),
                        new Vector3(0.17f, 0.3f, 0.17f),
                        6,
                        3,
                        s.Dark,
                        s.Glow
                    );
                k.Box(top + new Vector3(0, 0.3f, -0.12f), new Vector3(g * 1.1f, 0.06f, 0.08f), bone);
                break;
            case EnemyFeature.Scythes:
                // Two long scythe blades swept up over the shoulders.
                for (int side = -1; side <= 1; side += 2)
                {
                    Vector3 root = top + new Vector3(side * g * 0.7f, 0, 0);
                    Vector3 elbow = root + new Vector3(side * 0.25f, 0.55f, -0.05f);
                    k.Limb(root, elbow, 0.06f, 4, s.Dark, 0.8f);
                    k.Limb(elbow, elbow + new Vector3(side * 0.05f, 0.05f, 0.75f), 0.07f, 3, bone, 0.1f);
                }
                break;
            case EnemyFeature.Bomb:
                // The bomber: a swollen, glowing belly far wider than the body, veined and ready to burst.
                k.Ball(
                    top + new Vector3(0, -0.3f, 0.05f),
                    new Vector3(g * 1.25f, g * 1.1f, g * 1.2f),
                    8,
                    5,
                    s.Glow,
                    s.Main
                );
                for (int i = 0; i < 4; i++)
                {
                    float ang = i * MathF.Tau / 4 + 0.4f;
                    var at = top + new Vector3(MathF.Sin(ang) * g * 1.05f, -0.15f, MathF.Cos(ang) * g * 1.05f + 0.05f);
                    k.Ball(at, new Vector3(0.12f), 4, 2, Color.FromHex("#FFF27A"), Color.FromHex("#FFF27A"));
                }
                break;
            case EnemyFeature.Lamp:
                // The healer: a tall crook with a lit lantern high over its back, and a green cross on its chest.
                Vector3 foot = top + new Vector3(g * 0.5f, -0.1f, -0.15f);
                Vector3 head = foot + new Vector3(0.05f, 1.35f, 0);
                k.Limb(foot, head, 0.06f, 4, s.Dark);
                k.Limb(head, head + new Vector3(0, 0.05f, 0.22f), 0.035f, 4, s.Dark);
                k.Ball(
                    head + new Vector3(0, -0.24f, 0.24f),
                    new Vector3(0.26f, 0.3f, 0.26f),
                    6,
                    3,
                    Color.FromHex("#52E07A"),
                    Color.FromHex("#D8FFE0")
                );
                k.Box(
                    top + new Vector3(0, -0.15f, g * 0.9f),
                    new Vector3(0.26f, 0.08f, 0.04f),
                    Color.FromHex("#52E07A")
                );
                k.Box(
                    top + new Vector3(0, -0.15f, g * 0.9f),
                    new Vector3(0.08f, 0.26f, 0.04f),
                    Color.FromHex("#52E07A")
                );
                break;
            case EnemyFeature.Mane:
                // The berserker: a mane of red blades round the neck; its eyes burn with its role's red.
                Color rage = Color.FromHex("#FF4757");
                for (int i = 0; i < 5; i++)
                {
                    float ang = (i - 2) * 0.55f;
                    var at = top + new Vector3(MathF.Sin(ang) * g * 0.8f, 0.02f, MathF.Cos(ang) * 0.15f - 0.05f);
                    k.At(at, new Vector3(-30, 0, -MathF.Sin(ang) * 40));
                    k.Prism(Vector3.Zero, 0.06f, 0.55f, 3, rage, 0.1f);
                    k.Reset();
                }
                break;
            case EnemyFeature.Maul:
                // The ground-splitter: a stone slab on its back and a huge wedge that it drives into the floor.
                k.Box(
                    top + new Vector3(0, 0.2f, -0.15f),
                    new Vector3(g * 1.6f, 0.45f, 0.3f),
                    Color.FromHex("#6A6258"),
                    0.06f
                );
                k.Box(top + new Vector3(0, 0.45f, -0.15f), new Vector3(g * 1.2f, 0.08f, 0.32f), s.Glow);
                rig.On(a.Head);
                rig.Kit.At(face + new Vector3(0, -0.1f, 0.25f), new Vector3(60, 0, 0));
                rig.Kit.Prism(Vector3.Zero, 0.22f, 0.7f, 4, Color.FromHex("#8A8478"), 0.05f);
                rig.Kit.Reset();
                break;
        }
        rig.Kit.Reset();
    }
}

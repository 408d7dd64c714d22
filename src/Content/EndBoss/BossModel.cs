using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The template "prefab/player_Boss": the trooper's own body grown a head taller, its white plates turned
/// black, its suit crimson and its lights red, with horns and bone blades; a weapon model per phase under
/// "weapon", the muzzle "bulletpos", the sword's spin under "weapon2", and its bursts and aura.
/// </summary>
public static class BossModel
{
    /// <summary>The double stands this much taller than the trooper; its shots keep their own size.</summary>
    public const float BodyScale = 1.3f;

    /// <summary>Height of the muzzle above the ground when the double stands, where its shots fly.</summary>
    public static float MuzzleHeight => BodyScale * (TrooperAnimator.TorsoAt.Y + PlayerTemplate.WeaponAt.Y + 0.04f);

    /// <summary>Where the muzzle stands over the ground in front of the double, where its fan of shots starts.</summary>
    public static Vector3 MuzzleOnGround =>
        new(BodyScale * PlayerTemplate.WeaponAt.X, 0, BodyScale * (PlayerTemplate.WeaponAt.Z + MuzzleAhead));

    /// <summary>How far the muzzle sits ahead of where the weapon is held.</summary>
    public const float MuzzleAhead = 0.95f;

    /// <summary>Weapon id k (1 to 7) holds the trooper's weapon model k - 1.</summary>
    public const int WeaponCount = 7;

    // Every copy shares one set of meshes; it is made once, on a worker ahead of the pools' step when
    // asked to (MakeAhead), else on the first copy.
    private sealed record Meshes(
        Mesh Torso,
        Mesh Backpack,
        Mesh Helmet,
        Mesh Visor,
        Mesh Hips,
        Mesh Leg,
        Mesh Horns,
        Mesh Growths,
        Mesh Aura,
        Mesh[] Weapons,
        Mesh[] Crowns
    );

    private static Meshes? meshes;
    private static Task<Meshes>? ahead;

    // A colour per weapon model, so that the phases, each with its own weapon, read apart at a glance.
    private static readonly Color[] CrownColours =
    [
        BossLook.Hurt,
        BossLook.Ember,
        BossLook.Magenta,
        Color.FromHex("#FF7A2E"),
        Color.FromHex("#FFB020"),
        BossLook.HurtHot,
        Color.FromHex("#C040FF"),
    ];

    /// <summary>Starts making the double's meshes on a worker: plain data, shared by every copy. Safe to call again.</summary>
    public static void MakeAhead()
    {
        if (meshes == null)
            ahead ??= AheadWork.Run(MakeMeshes);
    }

    private static Meshes Parts()
    {
        if (meshes != null)
            return meshes;
        meshes = AheadWork.Take(ref ahead, MakeMeshes);
        return meshes;
    }

    private static Meshes MakeMeshes()
    {
        var weapons = new Mesh[WeaponCount];
        var crowns = new Mesh[WeaponCount];
        for (int model = 0; model < WeaponCount; model++)
        {
            weapons[model] = Dark(WeaponMeshes.Build(model));
            crowns[model] = BossMeshes.Crown(model + 2, CrownColours[model]);
        }
        return new Meshes(
            Torso: Dark(TrooperMeshes.Torso()),
            Backpack: Dark(TrooperMeshes.Backpack()),
            Helmet: Dark(TrooperMeshes.Helmet()),
            Visor: Dark(TrooperMeshes.Visor()),
            Hips: Dark(TrooperMeshes.Hips()),
            Leg: Dark(TrooperMeshes.Leg()),
            Horns: BossMeshes.Horns(),
            Growths: BossMeshes.Growths(),
            Aura: BossMeshes.Disc("boss aura", 1.2f, BossLook.Hurt.WithAlpha(0.6f), 0.9f),
            Weapons: weapons,
            Crowns: crowns
        );
    }

    public static Node Build()
    {
        Meshes parts = Parts();
        var root = new Node("player_Boss");
        root.AddComponent(new CharacterMover { Radius = 0.45f * BodyScale, Height = 1.8f * BodyScale });

        var anim = new Node("anim", root) { LocalScale = new Vector3(BodyScale) };
        anim.AddComponent(new Animator { Controller = BossAnimator.Controller });
        Material body = BossLook.Body;

        Node hipsNode = BossLook.Part(anim, "hips", parts.Hips, body, TrooperAnimator.HipsAt);
        Mesh legMesh = parts.Leg;
        BossLook.Part(hipsNode, "legL", legMesh, body, TrooperAnimator.LegLAt);
        BossLook.Part(hipsNode, "legR", legMesh, body, TrooperAnimator.LegRAt);

        Node chest = BossLook.Part(anim, "Object12", parts.Torso, body, TrooperAnimator.TorsoAt);
        BossLook.Part(chest, "growths", parts.Growths, body, Vector3.Zero);
        Node head = BossLook.Part(chest, "head", parts.Helmet, body, TrooperAnimator.HeadAt);
        BossLook.Part(head, "horns", parts.Horns, body, Vector3.Zero);
        BossLook.Part(head, "visor", parts.Visor, BossLook.Glow, new Vector3(0, 0.25f, 0.22f), false);
        var back = new Node("backpos", chest) { LocalPosition = new Vector3(0, 0.42f, -0.2f) };
        BossLook.Part(back, "backpack", parts.Backpack, body, Vector3.Zero);
        Embers(back);

        Node weapon = new("weapon", chest) { LocalPosition = PlayerTemplate.WeaponAt };
        _ = new Node("holster", weapon);
        for (int id = 1; id <= WeaponCount; id++)
        {
            int model = id - 1;
            Node w = BossLook.Part(weapon, "W_" + id, parts.Weapons[model], body, Vector3.Zero);
            BossFx.MuzzleFlash(w, new Vector3(0, 0.04f, WeaponMeshes.MuzzleZ[model]));
            // The crown over the head changes with the weapon, since it hangs from the weapon's model.
            BossLook.Part(
                w,
                "crown",
                parts.Crowns[model],
                BossLook.Glow,
                TrooperAnimator.HeadAt + new Vector3(0, 0.78f, -0.02f) - PlayerTemplate.WeaponAt,
                false
            );
            w.SetActive(false);
        }
        // The muzzle sits at the barrel's tip, where the shots leave.
        _ = new Node("bulletpos", chest)
        {
            LocalPosition = PlayerTemplate.WeaponAt + new Vector3(0, 0.04f, MuzzleAhead),
        };

        // The sword's hand holds the spin; it hangs from the root, which the sword measures from.
        var hand = new Node("weapon2", root);
        BossFx.SwordSpin(hand);

        _ = new Node("blood", root) { LocalPosition = new Vector3(0, 2.9f, 0) };
        var shadowRing = new Node("aura", root) { LocalPosition = new Vector3(0, 0.04f, 0) };
        shadowRing.AddComponent(
            new MeshRenderer
            {
                Mesh = parts.Aura,
                Material = BossLook.Additive,
                CastShadow = false,
            }
        );
        shadowRing.AddComponent(new WarningPart { Pulse = 0.5f, PulseRate = 3 });

        BossFx.Breakout(new Node("breakoutfx", root) { LocalPosition = new Vector3(0, 1.2f, 0) });
        var sweep = new Node("PlayerBossAtk3Fx", root) { LocalPosition = new Vector3(0, 1.4f, 0) };
        BossFx.Crackle(new Node("crackle", sweep));
        return root;
    }

    private static Mesh Dark(Mesh trooper) => BossLook.Corrupt(trooper, "boss " + trooper.Name);

    // Red sparks rising from the backpack's vents, so the double smoulders even standing still.
    private static void Embers(Node back)
    {
        var node = new Node("embers", back)
        {
            LocalPosition = new Vector3(0, 0.3f, -0.2f),
            LocalEuler = new Vector3(-90, 0, 0),
        };
        node.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 10,
                StartLifetime = new(0.5f, 0.9f),
                StartSpeed = new(0.4f, 0.9f),
                StartSize = new(0.06f, 0.12f),
                StartColor = BossLook.Hurt,
                Shape = ParticleShape.Cone,
                ShapeAngle = 20,
                ShapeRadius = 0.12f,
                SimulationSpace = ParticleSpace.World,
                GravityModifier = -0.15f,
                ColorOverLifetime = new ParticleGradient((0, BossLook.HurtHot), (1, BossLook.Hurt.WithAlpha(0))),
                SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.3f)),
                Material = BossLook.Additive,
            }
        );
    }
}

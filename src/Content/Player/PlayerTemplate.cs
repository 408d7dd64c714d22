/*
 * Builds the trooper in code as one node tree and registers that builder under Path. Build works
 * down from the root: a turned "anim" node carries hips, torso, head and weapons, while the mover,
 * dust, bursts and screen effect hang from the root and do not take the turn. Body poses come from
 * TrooperAnimator, which also supplies the controller that moves them. Meshes are kept in static
 * fields and shared by all troopers built, but nodes and components are made anew on each call.
 * The control component goes on last, once the tree it belongs to is complete.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The template "prefab/player": the trooper with its named parts, its animator, the seven weapon models
/// under "weapon", the muzzle under "bulletpos", walking dust and the rage and level-up bursts.
/// </summary>
public static class PlayerTemplate
{
    public const string Path = "prefab/player";

    /// <summary>Height of the weapon in the trooper's hands, where shots start.</summary>
    public static readonly Vector3 WeaponAt = new(0.1f, 0.32f, 0.5f);

    /// <summary>
    /// Filled by ??= on the first Build and reused after that, so a change to one of these meshes
    /// shows on all troopers.
    /// </summary>
    private static Mesh? torso,
        backpack,
        helmet,
        visor,
        hips,
        leg,
        mountA,
        mountB;
    /// <summary>
    /// Indexed by weapon id, 0 to 6; its length has to match the weapon loop in Build.
    /// </summary>
    private static readonly Mesh?[] weapons = new Mesh?[7];

    public static void Register() => Templates.Register(Path, Build);

    /// <summary>
    /// Node names and nesting matter to code that finds parts by path. Some names say little:
    /// "Object12" is the torso and "backpos" is the node that holds the backpack.
    /// </summary>
    public static Node Build()
    {
        var root = new Node("player");
        var mover = new CharacterMover { Radius = 0.45f, Height = 1.8f };
        root.AddComponent(mover);

        var anim = new Node("anim", root) { LocalEuler = new Vector3(0, -30, 0) };
        anim.AddComponent(new Animator { Controller = TrooperAnimator.Controller });
        anim.AddComponent<PlayerAniControl>();

        Node hipsNode = PlayerLook.Part(
            anim,
            "hips",
            hips ??= TrooperMeshes.Hips(),
            PlayerLook.Bright,
            TrooperAnimator.HipsAt
        );
        // Both legs share this mesh and differ only in position, so its shape has to suit either
        // side.
        Mesh legMesh = leg ??= TrooperMeshes.Leg();
        PlayerLook.Part(hipsNode, "legL", legMesh, PlayerLook.Bright, TrooperAnimator.LegLAt);
        PlayerLook.Part(hipsNode, "legR", legMesh, PlayerLook.Bright, TrooperAnimator.LegRAt);

        Node body = PlayerLook.Part(
            anim,
            "Object12",
            torso ??= TrooperMeshes.Torso(),
            PlayerLook.Bright,
            TrooperAnimator.TorsoAt
        );
        Node head = PlayerLook.Part(
            body,
            "head",
            helmet ??= TrooperMeshes.Helmet(),
            PlayerLook.Bright,
            TrooperAnimator.HeadAt
        );
        PlayerLook.Part(
            head,
            "visor",
            visor ??= TrooperMeshes.Visor(),
            PlayerLook.Glow,
            new Vector3(0, 0.25f, 0.22f),
            false
        );
        // Kept in a variable because the control component receives it as m_Pos at the end.
        Node back = new("backpos", body) { LocalPosition = new Vector3(0, 0.42f, -0.2f) };
        PlayerLook.Part(back, "backpack", backpack ??= TrooperMeshes.Backpack(), PlayerLook.Bright, Vector3.Zero);
        // Both mounts sit at the same spot with different meshes, and both are switched off below,
        // so a new trooper shows neither.
        Node m1 = PlayerLook.Part(
            body,
            "Mod_RL_Shoulder_01",
            mountA ??= TrooperMeshes.ShoulderMount(false),
            PlayerLook.Lit,
            new Vector3(-0.4f, 0.7f, 0)
        );
        Node m2 = PlayerLook.Part(
            body,
            "Mod_RL_Shoulder_02",
            mountB ??= TrooperMeshes.ShoulderMount(true),
            PlayerLook.Lit,
            new Vector3(-0.4f, 0.7f, 0)
        );
        m1.SetActive(false);
        m2.SetActive(false);
        var hand = new Node("weapon2", body) { LocalPosition = new Vector3(0.12f, 0.3f, 0.52f) };
        WeaponFx.Slashes(hand);
        _ = new Node("tranrote", body);
        // Works out at (0.1, 0.32, 1.0) in the torso's space: half a unit ahead of the weapon's
        // grip.
        _ = new Node("muzzlePos", body) { LocalPosition = WeaponAt + new Vector3(0, 0, 0.5f) };

        Node weapon = new("weapon", body) { LocalPosition = WeaponAt };
        // The controller hides every weapon but the first child and then shows the one carried; an empty first
        // child keeps the rifle from showing beside any other weapon.
        _ = new Node("holster", weapon);
        // The holster takes the first place, so weapon id sits at child id + 1: "W_3" is the fifth
        // child. WeaponMeshes.MuzzleZ needs an entry for each id used here.
        for (int id = 0; id < 7; id++)
        {
            Node w = PlayerLook.Part(
                weapon,
                "W_" + id,
                weapons[id] ??= WeaponMeshes.Build(id),
                PlayerLook.Lit,
                Vector3.Zero
            );
            // Ids 0, 2, 5 and 6 fall through to cyan.
            Color flash = id switch
            {
                1 or 4 => PlayerLook.Gold,
                3 => PlayerLook.Orange,
                _ => PlayerLook.Cyan,
            };
            PlayerFx.MuzzleFlash(
                w,
                new Vector3(0, 0.04f, WeaponMeshes.MuzzleZ[id]),
                flash,
                id == 1 || id == 4 ? 1.4f : 1
            );
            if (id == 3)
            {
                // Position counts the parents in, so the last argument is the nozzle's height in
                // the tree as built, before any clip plays: the torso's height + 0.32 for the
                // weapon + 0.04 for the nozzle.
                var nozzle = new Vector3(0, 0.04f, WeaponMeshes.MuzzleZ[id]);
                WeaponFx.Flames(w, nozzle, w.Position.Y + nozzle.Y);
            }
            // The model alone, without its controller (the arena viewer), holds the rifle.
            w.SetActive(id == 0);
        }
        // A sibling of "weapon", not a child of one gun, so the firing point stays put whichever
        // model is shown. With "muzzle" 0.9 ahead, shots line up on (0.1, 0.36, 1.4) in the
        // torso's space.
        Node bulletpos = new("bulletpos", body) { LocalPosition = WeaponAt + new Vector3(0, 0.04f, 0) };
        _ = new Node("muzzle", bulletpos) { LocalPosition = new Vector3(0, 0, 0.9f) };

        var checkammo = new Node("checkammo", root);
        checkammo.AddComponent(new Animator { Controller = ReloadFlash() });

        var smoke = new Node("walksmoke", root) { LocalPosition = new Vector3(0, 0.05f, -0.2f) };
        // World space leaves each puff where it was born while the trooper walks on. The node
        // starts switched off, so no dust shows until it is activated.
        smoke.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 14,
                StartLifetime = new(0.4f, 0.7f),
                StartSpeed = new(0.2f, 0.6f),
                StartSize = new(0.25f, 0.45f),
                StartColor = new Color(0.75f, 0.78f, 0.85f, 0.35f),
                Shape = ParticleShape.Circle,
                ShapeRadius = 0.25f,
                SimulationSpace = ParticleSpace.World,
                ColorOverLifetime = new ParticleGradient(
                    (0, new Color(0.75f, 0.78f, 0.85f, 0.35f)),
                    (1, new Color(0.7f, 0.72f, 0.8f, 0))
                ),
                SizeOverLifetime = new ParticleCurve((0, 0.6f), (1, 1.4f)),
                Material = new Material("unlit", BlendMode.Transparent) { Name = "walk dust" },
            }
        );
        smoke.SetActive(false);

        var burst = new Node("breakoutfx", root) { LocalPosition = new Vector3(0, 0.9f, 0) };
        ParticleSystem rage = PlayerFx.Burst(
            burst,
            60,
            new(0.5f, 0.9f),
            new(6, 11),
            new(0.15f, 0.3f),
            PlayerLook.Gold,
            PlayerLook.Cyan,
            ParticleRenderMode.Stretched
        );
        // Turns the single burst into a lasting one: it repeats every 1.25 s with a steady 40 a
        // second between, about 50 extra particles a cycle, until the node is switched off.
        rage.Looping = true;
        rage.Duration = 1.25f;
        rage.EmissionRate = 40;
        burst.SetActive(false);
        var levelup = new Node("fx_levelup", root) { LocalPosition = new Vector3(0, 0.1f, 0) };
        // Negative gravity makes these sparks float upward.
        PlayerFx.Burst(
            levelup,
            40,
            new(0.6f, 1.0f),
            new(2, 4),
            new(0.12f, 0.22f),
            PlayerLook.Gold,
            PlayerLook.Cyan,
            angle: 15,
            gravity: -0.6f
        );
        var hpup = new Node("fx_hpup", root) { LocalPosition = new Vector3(0, 0.1f, 0) };
        PlayerFx.Burst(
            hpup,
            24,
            new(0.5f, 0.8f),
            new(1.5f, 3),
            new(0.12f, 0.2f),
            Color.FromHex("#52E07A"),
            Color.White,
            angle: 20
        );

        // The rage pulse works the whole screen; it lives with the trooper.
        new Node("postprocess", root).AddComponent<PostProcess>();
        // m_Pos is set by the initializer, before the component is attached, and all named parts
        // exist by then.
        root.AddComponent(new playcontarl { m_Pos = back });
        return root;
    }

    /// <summary>The reload flash's one state, "fire".</summary>
    private static AnimatorController ReloadFlash()
    {
        var c = new AnimatorController("reload flash");
        // Idle has no clip, and the fire clip is given a length of 0.3 s but no curves here, so it
        // serves as a timed state and moves nothing.
        c.Layer("Base").State("idle", null).State("fire", new AnimationClip("fire", 0.3f));
        return c;
    }
}

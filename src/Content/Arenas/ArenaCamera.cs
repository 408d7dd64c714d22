using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The battle camera's fixed lens and tilt. The player controller keeps it at the trooper's position plus
/// <see cref="Offset"/>; the tilt looks down that offset at the trooper's waist, and the field of view frames
/// the trooper (helmet to boots, backpack included) at about a ninth of the window's height.
/// </summary>
public static class ArenaCamera
{
    public const string NodeName = "PlayerCamera";

    /// <summary>Where the player controller holds the camera, relative to the trooper.</summary>
    public static readonly Vector3 Offset = new(0, 20, -17);

    /// <summary>Height on the trooper the camera aims at.</summary>
    public const float AimHeight = 1.0f;

    public const float FieldOfView = 34f;

    public const float NearClip = 1f;

    public const float FarClip = 160f;

    /// <summary>Downward tilt in degrees: along the offset, at the aim point.</summary>
    public static float Pitch => MathF.Atan2(Offset.Y - AimHeight, -Offset.Z) * MathEx.Rad2Deg;

    /// <summary>The camera node under a scene root, placed as if the trooper stood at the start point.</summary>
    public static Node Create(Node root, Vector3 start, Color clear)
    {
        var node = new Node(NodeName, root)
        {
            Tag = Camera.MainTag,
            LocalPosition = start + Offset,
            LocalEuler = new Vector3(Pitch, 0, 0),
        };
        node.AddComponent(
            new Camera
            {
                FieldOfView = FieldOfView,
                NearClip = NearClip,
                FarClip = FarClip,
                ClearColor = clear,
            }
        );
        // The battle camera carries the shake and the in-view test the player and enemies ask of it.
        node.AddComponent<ShakeCamera>();
        node.AddComponent<CameraTaget>();
        return node;
    }
}

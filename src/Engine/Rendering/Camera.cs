namespace Harrowdeep.Engine;

/// <summary>
/// A viewpoint the renderer draws from, and the conversions between world, viewport and screen points.
/// Matrices are in the engine's left-handed space with depth from 0 (near) to 1 (far); the renderer converts.
/// Viewport points run from (0, 0) at the bottom left of the camera's rectangle to (1, 1) at its top right;
/// screen points are pixels with y up; the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the camera <see cref="Main"/> returns.</summary>
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Live = [];
    private float depth;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color ClearColor { get; set; } = new(0.1f, 0.1f, 0.12f, 1);

    /// <summary>The part of the screen drawn into, as fractions of its width and height.</summary>
    public RectF Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw in rising depth; later ones on top.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            SortLive();
        }
    }

    /// <summary>Render layers this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Enabled cameras on active nodes, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The live camera tagged <see cref="MainTag"/>, else the first live camera, else null.</summary>
    public static Camera? Main
    {
        get
        {
            for (int i = 0; i < Live.Count; i++)
                if (Live[i].Node.Tag == MainTag)
                    return Live[i];
            return Live.Count > 0 ? Live[0] : null;
        }
    }

    protected internal override void OnEnable()
    {
        Live.Add(this);
        SortLive();
    }

    protected internal override void OnDisable() => Live.Remove(this);

    private static void SortLive()
    {
        // Insertion sort: stable, so cameras of equal depth keep the order they came in.
        for (int i = 1; i < Live.Count; i++)
        {
            Camera c = Live[i];
            int j = i - 1;
            while (j >= 0 && Live[j].depth > c.depth)
            {
                Live[j + 1] = Live[j];
                j--;
            }
            Live[j + 1] = c;
        }
    }

    /// <summary>The rectangle in pixels.</summary>
    public RectF PixelRect =>
        new(Rect.X * Screen.Width, Rect.Y * Screen.Height, Rect.Width * Screen.Width, Rect.Height * Screen.Height);

    /// <summary>Width over height of the drawn rectangle.</summary>
    public float Aspect
    {
        get
        {
            RectF p = PixelRect;
            return p.Height > 0 ? p.Width / p.Height : 1;
        }
    }

    /// <summary>World to camera space: x right, y up, z forward.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);
            Matrix4x4.Invert(pose, out Matrix4x4 view);
            return view;
        }
    }

    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float near = MathF.Max(1e-4f, NearClip),
                far = MathF.Max(near + 1e-3f, FarClip);
            if (Orthographic)
            {
                float h = OrthographicSize * 2;
                return Matrix4x4.CreateOrthographicLeftHanded(h * Aspect, h, near, far);
            }
            float fov = Math.Clamp(FieldOfView, 0.01f, 179f) * MathEx.Deg2Rad;
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fov, Aspect, near, far);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 v = Vector3.Transform(world, ViewMatrix);
        Vector4 clip = Vector4.Transform(new Vector4(v, 1), ProjectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        return new Vector3((clip.X / w + 1) * 0.5f, (clip.Y / w + 1) * 0.5f, v.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        RectF p = PixelRect;
        return new Vector3(p.X + viewport.X * p.Width, p.Y + viewport.Y * p.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        RectF p = PixelRect;
        return new Vector3(
            p.Width > 0 ? (screen.X - p.X) / p.Width : 0,
            p.Height > 0 ? (screen.Y - p.Y) / p.Height : 0,
            screen.Z
        );
    }

    /// <summary>The world point at a viewport point, <c>z</c> units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Vector3 view = ViewPoint(viewport.X, viewport.Y, viewport.Z);
        return Vector3.Transform(view, Matrix4x4.CreateFromQuaternion(Node.Rotation)) + Node.Position;
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float near = MathF.Max(1e-4f, NearClip);
        Quaternion rot = Node.Rotation;
        Vector3 start = Vector3.Transform(ViewPoint(viewport.X, viewport.Y, near), rot) + Node.Position;
        Vector3 dir = Orthographic ? Node.Forward : start - Node.Position;
        return new Ray(start, dir);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 v = ScreenToViewportPoint(new Vector3(screen, 0));
        return ViewportPointToRay(new Vector2(v.X, v.Y));
    }

    /// <summary>A point in camera space at a viewport point and distance.</summary>
    private Vector3 ViewPoint(float vx, float vy, float z)
    {
        float nx = vx * 2 - 1,
            ny = vy * 2 - 1;
        if (Orthographic)
            return new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, z);
        float t = MathF.Tan(Math.Clamp(FieldOfView, 0.01f, 179f) * MathEx.Deg2Rad * 0.5f);
        return new Vector3(nx * t * Aspect * z, ny * t * z, z);
    }
}

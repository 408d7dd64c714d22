using GameClock = Harrowdeep.Engine.Time;

namespace Harrowdeep.Engine;

/// <summary>
/// Draws a mesh moved by a <see cref="BakedAnimation"/>. Playback is a handful of named floats, as a shader
/// would read them: the clip's first and last frame, the clock time it started, and two speed factors; the
/// frame shown follows from them and the clock, so playing costs nothing per frame. Live renderers are
/// grouped in <see cref="Live"/> for instanced drawing.
/// </summary>
public sealed class BakedMeshRenderer : Component
{
    public const string StartFrameProperty = "_Start";
    public const string EndFrameProperty = "_End";
    public const string SpeedProperty = "_Speed";
    public const string StartTimeProperty = "_AnimStartTime";
    public const string DefaultSpeedProperty = "_DefaultSpeed";

    private static readonly List<BakedBatch> Batches = [];

    private Mesh? mesh;
    private BakedAnimation? baked;
    private Material? material;
    private BakedBatch? batch;
    private int batchSlot = -1;
    private string[] names = new string[6];
    private float[] values = new float[6];
    private int count;

    /// <summary>Batches of live renderers by mesh, baked data and material.</summary>
    public static IReadOnlyList<BakedBatch> Live => Batches;

    /// <summary>Game time at which the playback clock reads 0; set each time a scene becomes active.</summary>
    public static float ClockOrigin { get; set; }

    /// <summary>The playback clock: seconds of game time since <see cref="ClockOrigin"/>.</summary>
    public static float Clock => GameClock.GameTime - ClockOrigin;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Regroup();
        }
    }

    public BakedAnimation? Baked
    {
        get => baked;
        set
        {
            baked = value;
            Regroup();
        }
    }

    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            Regroup();
        }
    }

    /// <summary>Colour this instance is multiplied by.</summary>
    public Color Tint { get; set; } = Color.White;

    public Matrix4x4 WorldMatrix => Node.WorldMatrix;

    // ---------------------------------------------------------------- properties

    public void SetFloat(string name, float value)
    {
        for (int i = 0; i < count; i++)
            if (names[i] == name)
            {
                values[i] = value;
                return;
            }
        if (count == names.Length)
        {
            Array.Resize(ref names, count * 2);
            Array.Resize(ref values, count * 2);
        }
        names[count] = name;
        values[count] = value;
        count++;
    }

    public float GetFloat(string name, float fallback = 0)
    {
        for (int i = 0; i < count; i++)
            if (names[i] == name)
                return values[i];
        return fallback;
    }

    /// <summary>Plays a baked clip by name from now; false (and nothing changes) when there is no such clip.</summary>
    public bool Play(string clipName, float speed = 1)
    {
        int c = baked?.ClipIndex(clipName) ?? -1;
        if (c < 0)
            return false;
        BakedClip clip = baked!.Clips[c];
        SetFloat(StartFrameProperty, clip.FirstFrame);
        SetFloat(EndFrameProperty, clip.LastFrame);
        SetFloat(SpeedProperty, speed);
        SetFloat(DefaultSpeedProperty, 1);
        SetFloat(StartTimeProperty, Clock);
        return true;
    }

    /// <summary>Index of the clip whose frames play, or -1.</summary>
    public int CurrentClip => baked?.ClipAtFrame((int)GetFloat(StartFrameProperty)) ?? -1;

    /// <summary>Frames per second of the clock the clip plays at.</summary>
    private float Rate => (baked?.Fps ?? 30) * GetFloat(SpeedProperty, 1) * GetFloat(DefaultSpeedProperty, 1);

    /// <summary>Seconds into the current clip, at its own speed.</summary>
    public float Time
    {
        get
        {
            GetFrame(out int frame, out _, out float blend);
            float start = GetFloat(StartFrameProperty);
            return (frame - start + blend) / (baked?.Fps ?? 30);
        }
    }

    /// <summary>The two frames to show now and how far between them, for the renderer.</summary>
    public void GetFrame(out int frame, out int next, out float blend)
    {
        int start = (int)GetFloat(StartFrameProperty),
            end = Math.Max(start, (int)GetFloat(EndFrameProperty, start));
        int span = end - start + 1;
        float elapsed = (Clock - GetFloat(StartTimeProperty)) * Rate;
        int c = baked?.ClipAtFrame(start) ?? -1;
        bool loop = c < 0 || baked!.Clips[c].Loop;
        if (loop)
        {
            float f = elapsed - MathF.Floor(elapsed / span) * span;
            int whole = Math.Min((int)f, span - 1);
            frame = start + whole;
            next = whole + 1 >= span ? start : frame + 1;
            blend = f - whole;
        }
        else
        {
            float f = Math.Clamp(elapsed, 0, span - 1);
            int whole = (int)f;
            frame = start + whole;
            next = Math.Min(frame + 1, end);
            blend = f - whole;
        }
    }

    // ---------------------------------------------------------------- batches

    protected internal override void OnEnable() => Regroup();

    protected internal override void OnDisable() => Leave();

    internal override void OnCloned()
    {
        names = (string[])names.Clone();
        values = (float[])values.Clone();
        batch = null;
        batchSlot = -1;
    }

    private void Regroup()
    {
        Leave();
        if (mesh == null || baked == null || !IsActiveAndEnabled)
            return;
        BakedBatch? found = null;
        for (int i = 0; i < Batches.Count; i++)
        {
            BakedBatch b = Batches[i];
            if (b.Mesh == mesh && b.Baked == baked && b.Material == material)
            {
                found = b;
                break;
            }
        }
        if (found == null)
        {
            found = new BakedBatch(mesh, baked, material);
            Batches.Add(found);
        }
        batch = found;
        batchSlot = found.Members.Count;
        found.Members.Add(this);
    }

    private void Leave()
    {
        if (batch == null)
            return;
        List<BakedMeshRenderer> members = batch.Members;
        int last = members.Count - 1;
        members[batchSlot] = members[last];
        members[batchSlot].batchSlot = batchSlot;
        members.RemoveAt(last);
        if (members.Count == 0)
            Batches.Remove(batch);
        batch = null;
        batchSlot = -1;
    }
}

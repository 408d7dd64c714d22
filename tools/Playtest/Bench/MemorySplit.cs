using System.Diagnostics;
using System.Globalization;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;

namespace Harrowdeep.Playtest;

/// <summary>
/// Where the resident memory of the process goes, in megabytes: the managed heap (with what the made sounds
/// and the baked animations hold of it), what the graphics driver holds for the game (sprite and text
/// textures, baked animations, meshes and the 3D picture; the software driver keeps these in the process),
/// and the rest, which is the runtime, the libraries and the driver's own: split again into the libraries and
/// mapped files, the compiled code (with the few pages shared with the display), what the C allocator handed out beyond the driver's pictures (the
/// driver's shaders, the parsed drawings, the fonts), and the remainder (thread stacks, the runtime's own).
/// </summary>
internal readonly record struct MemorySplit(
    double ResidentMb,
    double PeakMb,
    double HeapCommittedMb,
    double HeapLiveMb,
    double SoundsMb,
    double BakedMb,
    double SpriteTexturesMb,
    double TextTexturesMb,
    double BakedTexturesMb,
    double MeshesMb,
    double TargetMb,
    OutsideHeap Native
)
{
    private const double Mb = 1024.0 * 1024.0;

    /// <summary>What the driver holds for the game's pictures and shapes.</summary>
    public double CardMb => SpriteTexturesMb + TextTexturesMb + BakedTexturesMb + MeshesMb + TargetMb;

    /// <summary>The resident memory that is neither the managed heap nor the game's pictures and shapes.</summary>
    public double OtherMb => Math.Max(0, ResidentMb - HeapCommittedMb - CardMb);

    /// <summary>What the C allocator holds beyond the driver's copies of the game's pictures and shapes.</summary>
    public double NativeBesidesCardMb => Math.Max(0, Native.AllocatedMb - CardMb);

    /// <summary>The part of <see cref="OtherMb"/> that none of the figures accounts for.</summary>
    public double RestMb => Math.Max(0, OtherMb - Native.FilesMb - Native.CodeMb - NativeBesidesCardMb);

    public static MemorySplit Take(DesktopApp app)
    {
        long sound = 0;
        foreach (string path in AudioClips.Paths)
            if (AudioClips.Get(path) is { IsMade: true } clip)
                sound += clip.Made.Bytes;
        var baked = new HashSet<BakedAnimation>();
        foreach (BakedBatch b in BakedMeshRenderer.Live)
            baked.Add(b.Baked);
        long bakedBytes = 0;
        foreach (BakedAnimation b in baked)
            bakedBytes += b.Positions.Length * 2L;
        long live = GC.GetTotalMemory(true);
        GCMemoryInfo gc = GC.GetGCMemoryInfo();
        using Process self = Process.GetCurrentProcess();
        Renderer r = app.Renderer;
        return new MemorySplit(
            self.WorkingSet64 / Mb,
            self.PeakWorkingSet64 / Mb,
            gc.TotalCommittedBytes / Mb,
            live / Mb,
            sound / Mb,
            bakedBytes / Mb,
            r.Textures.SpriteBytes / Mb,
            r.Textures.TextBytes / Mb,
            r.BakedTextureBytes / Mb,
            r.MeshBytes / Mb,
            r.TargetBytes / Mb,
            OutsideHeap.Take()
        );
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"resident {ResidentMb:F0} MB (peak {PeakMb:F0}): managed heap {HeapCommittedMb:F0} ({HeapLiveMb:F0} live, of which sounds {SoundsMb:F0}, the music packed, baked animations in play {BakedMb:F0}); driver {CardMb:F0} (sprite textures {SpriteTexturesMb:F0}, text {TextTexturesMb:F0}, baked animations {BakedTexturesMb:F0}, meshes {MeshesMb:F0}, 3D picture {TargetMb:F0}); runtime, libraries and driver's own {OtherMb:F0} (libraries and mapped files {Native.FilesMb:F0}, compiled code and shared pages {Native.CodeMb:F0}, C allocator beyond the pictures {NativeBesidesCardMb:F0}, the rest {RestMb:F0})"
        );

    /// <summary>The split as JSON members, to go inside the bench's closing object.</summary>
    public string Json() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"\"memHeapMb\":{HeapCommittedMb:F0},\"memLiveMb\":{HeapLiveMb:F0},\"memSoundsMb\":{SoundsMb:F0},\"memBakedMb\":{BakedMb:F0},\"memSpriteTexMb\":{SpriteTexturesMb:F1},\"memTextTexMb\":{TextTexturesMb:F1},\"memBakedTexMb\":{BakedTexturesMb:F1},\"memMeshMb\":{MeshesMb:F1},\"memOtherMb\":{OtherMb:F0},\"memFilesMb\":{Native.FilesMb:F0},\"memCodeMb\":{Native.CodeMb:F0},\"memNativeMb\":{NativeBesidesCardMb:F0}"
        );
}

using System.Runtime.InteropServices;

namespace Harrowdeep.Desktop;

/// <summary>What one instance of an instanced draw carries: its transform, its tint and four extra floats.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Stride = 96;

    /// <summary>The world matrix, in engine space, row-vector convention.</summary>
    public Matrix4x4 World;
    public Vector4 Tint;

    /// <summary>Baked animation: the frame shown, the next frame, and the blend between them.</summary>
    public Vector4 Extra;
}

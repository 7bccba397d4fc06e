using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>A corner of a triangle, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    uint packedColor = color.Packed;

    /// <summary>The two bones that move it, where the mesh is skinned.</summary>
    public byte Bone, OtherBone;

    byte otherBoneShare;
    byte occlusion;

    public Color Color
    {
        readonly get => Color.Unpack(packedColor);
        set => packedColor = value.Packed;
    }

    /// <summary>How much of its movement comes from <see cref="OtherBone"/>, 0..1.</summary>
    public float OtherBoneShare
    {
        readonly get => otherBoneShare / 255f;
        set => otherBoneShare = ToByte(value);
    }

    /// <summary>How deep it lies in a crease, from 0 in the open to 1.</summary>
    public float Occlusion
    {
        readonly get => occlusion / 255f;
        set => occlusion = ToByte(value);
    }

    static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}

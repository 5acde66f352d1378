using System.Runtime.InteropServices;

namespace Korvex.Engine;

/// <summary>One corner of a mesh, laid out as the renderer uploads it. The bytes stand for fractions from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the picture's top left corner and (1, 1) its bottom right.</summary>
    public Vector2 Uv;

    public byte R, G, B, A;

    public byte Gloss;

    /// <summary>How much the surface shines by itself, unlit.</summary>
    public byte Glow;

    /// <summary>How much of the material's picture lies over the vertex colour.</summary>
    public byte Decal;

    /// <summary>For skinned meshes: how far the vertex follows <see cref="OtherBone"/> in place of <see cref="Bone"/>.</summary>
    public byte BoneBlend;

    public ushort Bone, OtherBone;
}

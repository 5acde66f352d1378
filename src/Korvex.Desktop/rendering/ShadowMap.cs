using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>The sun's depth picture of the props around what the camera looks at; it moves with the camera.</summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const int Size = 1024;

    /// <summary>Half the side of the square of track that casts and catches shadows.</summary>
    private const float Reach = 11;

    /// <summary>How far ahead of the camera the square's centre lies.</summary>
    private const float Focus = 7;

    private readonly RenderTarget target = new(gl, Size, Size, depthOnly: true);

    public Matrix4x4 Projection { get; private set; }

    public uint Texture => target.Depth;

    /// <summary>Normal offset, depth bias and map size, as the shader wants them.</summary>
    public Vector3 Shape => new(Reach * 2 / Size * 1.5f, 0.0006f, Size);

    /// <summary>Whether a ball may throw a shadow into the square.</summary>
    public bool Covers(Vector3 centre, float radius)
    {
        Vector3 seen = Vector3.Transform(centre, Projection);
        float across = 1 + radius / Reach, deep = 1 + radius / (Reach * 4);
        return MathF.Abs(seen.X) <= across && MathF.Abs(seen.Y) <= across && MathF.Abs(seen.Z) <= deep;
    }

    public void Begin(View view)
    {
        Vector3 centre = view.Eye + view.Forward * Focus;
        Vector3 sun = Lighting.SunLight;

        // Snapped to whole texels, so that shadow edges hold still while the camera glides.
        Matrix4x4 look = Matrix4x4.CreateLookAtLeftHanded(centre + sun * Reach * 2, centre, Vector3.UnitY) * Matrix4x4.CreateScale(1, 1, -1);
        float texel = Reach * 2 / Size;
        Vector3 seen = Vector3.Transform(centre, look);
        look.Translation -= new Vector3(seen.X - MathF.Round(seen.X / texel) * texel, seen.Y - MathF.Round(seen.Y / texel) * texel, 0);
        Matrix4x4 box = Matrix4x4.CreateOrthographicOffCenter(-Reach, Reach, -Reach, Reach, -Reach * 4, Reach * 4);
        box.M33 *= 2;
        box.M43 = box.M43 * 2 - 1;
        Projection = look * box;

        target.Bind();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose() => target.Dispose();
}

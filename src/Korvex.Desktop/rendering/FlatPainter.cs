using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

public enum QuadShape
{
    Picture,
    Puff,
    Glow,
    Spark,
    Chip,
}

/// <summary>A quad's four corners, kept on the stack: widgets and texts make several of them each picture.</summary>
[System.Runtime.CompilerServices.InlineArray(4)]
internal struct Quad
{
    private Vector3 corner;
}

/// <summary>Draws flat quads: widgets, sprites, texts in the world and particles, each batch with one texture or shape.</summary>
internal sealed unsafe class FlatPainter : IDisposable
{
    private const int FloatsPerCorner = 9;

    private static readonly Vector2[] PictureCorners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
    private static readonly int[] Triangles = [0, 2, 1, 0, 3, 2];

    private readonly GL gl;
    private readonly Lazy<Shader> lazyShader;
    private readonly uint array, buffer;
    private readonly List<float> corners = [];

    private Shader Program => lazyShader.Value;

    public FlatPainter(GL gl)
    {
        this.gl = gl;
        lazyShader = new(() => new Shader(gl, "flat.vert", "flat.frag", ""));
        array = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        uint stride = FloatsPerCorner * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)20);
        gl.BindVertexArray(0);
    }

    /// <summary>Sets the transform for what follows; a world view also sinks the far land as the meshes do.</summary>
    public void Begin(Matrix4x4 transform, View? world, NoiseTexture noise)
    {
        Program.Use();
        Program.Set("transform", transform);
        Program.Set("eye", world?.Eye ?? Vector3.Zero);
        Program.Set("ahead", world?.Ahead ?? Vector3.UnitZ);
        Program.Set("sink", world?.SinkAmount ?? 0);
        Program.Set("picture", 0);
        Program.Set("noise", 2);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, noise.Id);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Adds a quad by its corners from the bottom left round to the top left, with a straight-alpha colour.</summary>
    public void Add(in Quad quad, Colour colour)
    {
        Vector4 premultiplied = new(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        foreach (int corner in Triangles)
        {
            Vector3 at = quad[corner];
            Vector2 uv = PictureCorners[corner];
            corners.AddRange((ReadOnlySpan<float>)[at.X, at.Y, at.Z, uv.X, uv.Y, premultiplied.X, premultiplied.Y, premultiplied.Z, premultiplied.W]);
        }
    }

    /// <summary>Draws what was added with a texture, or with a shape drawn by the shader itself.</summary>
    public void Flush(QuadShape shape, uint texture = 0)
    {
        if (corners.Count == 0) return;

        Program.Set("shape", (int)shape);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        ReadOnlySpan<float> data = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(corners.Count / FloatsPerCorner));
        corners.Clear();
    }

    public static Quad Rectangle(Rect area, float degrees)
    {
        Vector2 centre = area.Centre, half = area.Size / 2;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector3 Corner(float x, float y) => new(centre.X + x * cos - y * sin, centre.Y + x * sin + y * cos, 0);
        var quad = new Quad();
        quad[0] = Corner(-half.X, -half.Y);
        quad[1] = Corner(half.X, -half.Y);
        quad[2] = Corner(half.X, half.Y);
        quad[3] = Corner(-half.X, half.Y);
        return quad;
    }

    public void Dispose()
    {
        if (lazyShader.IsValueCreated) Program.Dispose();
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(array);
    }
}

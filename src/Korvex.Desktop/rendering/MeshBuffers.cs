using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// The meshes on the graphics card: each uploaded once, and again when its vertices change. What was not drawn for a
/// while is let go, so that the meshes of scenes left behind do not pile up on the card with every replay, and all
/// of another scene's go when the next one comes up.
/// </summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    private const int FramesKeptUnused = 120;
    private const int FramesBetweenSweeps = 60;

    private sealed record Uploaded(uint Array, uint Vertices, uint Indices, int Version)
    {
        public int LastUsed { get; set; }

        public bool Deleted { get; set; }
    }

    private readonly ConditionalWeakTable<Mesh, Uploaded> uploaded = [];
    private readonly List<Uploaded> all = [];
    private UseClock clock = new(FramesKeptUnused);

    public void NextFrame()
    {
        clock.NextFrame();
        if (clock.Frame % FramesBetweenSweeps != 0 && !clock.SceneJustChanged) return;

        foreach (Uploaded stale in all.Where(buffers => clock.IsStale(buffers.LastUsed))) Delete(stale);
        all.RemoveAll(buffers => buffers.Deleted);
    }

    /// <summary>The next frame belongs to another scene.</summary>
    public void SceneChanged() => clock.SceneChanged();

    /// <summary>Binds the mesh's vertex array, uploading it first if needed.</summary>
    public void Bind(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out Uploaded? buffers) || buffers.Deleted) buffers = Upload(mesh);
        else if (buffers.Version != mesh.Version) buffers = Refresh(mesh, buffers);

        buffers.LastUsed = clock.Frame;
        gl.BindVertexArray(buffers.Array);
    }

    /// <summary>Lets the mesh's buffers go now; drawn again, it is uploaded afresh.</summary>
    public void Release(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out Uploaded? buffers) && !buffers.Deleted) Delete(buffers);
    }

    public void Draw(Mesh mesh, Range part)
    {
        (int offset, int length) = part.GetOffsetAndLength(mesh.Indices.Length);
        if (length == 0) return;

        Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, (void*)(offset * sizeof(int)));
    }

    public void Dispose()
    {
        foreach (Uploaded buffers in all) Delete(buffers);
        all.Clear();
    }

    private void Delete(Uploaded buffers)
    {
        gl.DeleteVertexArray(buffers.Array);
        gl.DeleteBuffer(buffers.Vertices);
        gl.DeleteBuffer(buffers.Indices);
        buffers.Deleted = true;
    }

    private Uploaded Upload(Mesh mesh)
    {
        var buffers = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), mesh.Version);
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Describe();
        gl.BindVertexArray(0);
        uploaded.AddOrUpdate(mesh, buffers);
        all.Add(buffers);
        return buffers;
    }

    private Uploaded Refresh(Mesh mesh, Uploaded buffers)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.DynamicDraw);
        Uploaded fresh = buffers with { Version = mesh.Version, LastUsed = clock.Frame };
        all[all.IndexOf(buffers)] = fresh;
        uploaded.AddOrUpdate(mesh, fresh);
        return fresh;
    }

    // Matches the layout of the engine's vertex, field for field.
    private void Describe()
    {
        uint stride = (uint)sizeof(Vertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)24);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)32);
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)36);
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribIPointer(5, 2, VertexAttribIType.UnsignedShort, stride, (void*)40);
    }
}

namespace Korvex.Desktop.Rendering;

/// <summary>
/// A camera's matrices, from the game's left-handed world to OpenGL's clip space. This is the one place where z is
/// mirrored; our matrices act on row vectors.
/// </summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Forward, Vector3 Right, Vector3 Up, bool IsOrthographic)
{
    /// <summary>How far the land beyond the track sinks; none for flat views such as model stills.</summary>
    public const float Sink = 0.18f;

    /// <summary>The camera's facing, held level.</summary>
    public Vector3 Ahead => new Vector3(Forward.X, 0, Forward.Z).Unit;

    public float SinkAmount => IsOrthographic ? 0 : Sink;

    /// <summary>
    /// Whether a ball may show in the picture. The top edge is left open for perspective views, since the sinking of the
    /// far land brings what stands above the view down into it.
    /// </summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        Matrix4x4 m = ViewProjection;
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 z = new(m.M13, m.M23, m.M33, m.M43), w = new(m.M14, m.M24, m.M34, m.M44);
        ReadOnlySpan<Vector4> sides = IsOrthographic ? [w + x, w - x, w + y, w - y, w + z, w - z] : [w + x, w - x, w + y, w + z, w - z];
        foreach (Vector4 side in sides)
        {
            Vector3 normal = new(side.X, side.Y, side.Z);
            if (Vector3.Dot(normal, centre) + side.W < -radius * normal.Length()) return false;
        }

        return true;
    }

    public static View Of(Camera camera, float aspect)
    {
        SceneObject owner = camera.Owner;
        Matrix4x4 placed = Matrix4x4.CreateFromQuaternion(owner.Rotation);
        placed.Translation = owner.Position;
        Matrix4x4.Invert(placed, out Matrix4x4 toCamera);
        Matrix4x4 mirrored = toCamera * Matrix4x4.CreateScale(1, 1, -1);

        Matrix4x4 projection = camera.IsOrthographic
            ? Orthographic(camera.OrthographicSize, aspect, camera.Near, camera.Far)
            : Perspective(camera.FieldOfView, aspect, camera.Near, camera.Far);
        Matrix4x4 shift = Matrix4x4.Identity;
        (shift.M41, shift.M42) = (-camera.LensShift.X, -camera.LensShift.Y);

        Quaternion turn = owner.Rotation;
        return new(mirrored * projection * shift, owner.Position, Vector3.UnitZ.Turned(turn), Vector3.UnitX.Turned(turn),
            Vector3.UnitY.Turned(turn), camera.IsOrthographic);
    }

    private static Matrix4x4 Perspective(float degrees, float aspect, float near, float far)
    {
        float focal = 1 / MathF.Tan(float.DegreesToRadians(degrees) / 2);
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    private static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new(
        1 / (halfHeight * aspect), 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, -2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}

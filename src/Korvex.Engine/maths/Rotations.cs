namespace Korvex.Engine;

/// <summary>Rotations in our space: left-handed, in degrees, Euler angles applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>, with its y axis as near to up as can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit;
        if (z == Vector3.Zero) return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up, z).Unit;
        if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Unit;
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The Euler angles of a rotation, each from 0 to below 360.</summary>
    public static Vector3 AnglesOf(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about the same axis; y takes it all.
        bool vertical = level < 1e-4f;
        float y = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(x), Degrees(y), Degrees(z));

        static float Degrees(float radians) => Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }
}

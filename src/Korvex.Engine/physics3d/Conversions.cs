/*
 * Copies vectors and quaternions component by component between the engine's types and Jitter's,
 * with no change of axes, sign or scale, so neither side has to adjust for the other's
 * conventions.
 */
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>Between the engine's vectors and the physics library's own.</summary>
internal static class Conversions
{
    extension(Vector3 vector)
    {
        public JVector ToJitter() => new(vector.X, vector.Y, vector.Z);
    }

    extension(Quaternion rotation)
    {
        public JQuaternion ToJitter() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }

    extension(JVector vector)
    {
        public Vector3 ToEngine() => new(vector.X, vector.Y, vector.Z);
    }

    extension(JQuaternion rotation)
    {
        public Quaternion ToEngine() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }
}

namespace Korvex.Engine;

/// <summary>Conveniences on the standard vectors.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Unit => vector.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector3 Turned(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector2 Unit => vector.LengthSquared() < 1e-20f ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector3 AtDepth(float z = 0) => new(vector, z);
    }
}

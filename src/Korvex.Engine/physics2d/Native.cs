using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Korvex.Engine;

/// <summary>Crossings between our vectors and the physics library's, which are a type of its own.</summary>
internal static class Native
{
    extension(Vector2 vector)
    {
        public AetherVector ToNative() => new(vector.X, vector.Y);
    }

    extension(AetherVector vector)
    {
        public Vector2 ToVector() => new(vector.X, vector.Y);
    }
}

namespace Korvex.Game;

/// <summary>
/// What the two tunnelling guards share: a body that moved further in one step than its own thinnest half can pass
/// through a thin collider unseen, so the path it took is checked with a ray and the body is put back in front of
/// whatever that ray met.
/// </summary>
public sealed class TunnelGuard
{
    /// <summary>The layers the body must not pass through. Its own is left out, or its ray would meet the body itself.</summary>
    public int layerMask = ~0;

    /// <summary>The share of the thinnest half that may still sink into what the body is put before.</summary>
    public float skinWidth = 0.1f;

    public float minimumExtent;
    public float partialExtent;
    public float sqrMinimumExtent;
    public Vector3 previousPosition;
    public Body3D? myRigidbody;

    // A bike put at its checkpoint after it was made has not travelled there.
    private bool stepped;

    /// <summary>Measures the object's body and collider as they stand when the object is made.</summary>
    public void Measure(SceneObject owner)
    {
        myRigidbody = owner.Need<Body3D>();
        previousPosition = myRigidbody.Position;
        Vector3 extents = owner.Need<Collider3D>().Extents;
        minimumExtent = MathF.Min(MathF.Min(extents.X, extents.Y), extents.Z);
        partialExtent = minimumExtent * (1 - skinWidth);
        sqrMinimumExtent = minimumExtent * minimumExtent;
    }

    public void Step()
    {
        if (myRigidbody.Alive is not { } body) return;

        Vector3 moved = body.Position - previousPosition;
        float squared = moved.LengthSquared();
        if (squared > sqrMinimumExtent && stepped)
        {
            float length = MathF.Sqrt(squared);
            Vector3 way = moved / length;
            int others = layerMask & ~(1 << body.Owner.Layer);
            if (Physics3D.RayCast(new Ray(previousPosition, way), length, others) is { } hit)
            {
                body.Owner.Position = hit.Point - way * partialExtent;
            }
        }

        // The object's place, not the body's: where a script put it since (a checkpoint, a reset zone) is a new
        // start, not a path to check, and the body only follows it in the coming step.
        (previousPosition, stepped) = (body.Owner.Position, true);
    }
}

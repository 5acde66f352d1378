namespace Korvex.Workbench;

/// <summary>
/// What a rider can see of the ride: the bike's pose and speed as they show on screen, and the track surface ahead as
/// far as the rider looks, found the way an eye finds it: by looking down onto it.
/// </summary>
public sealed class RiderView
{
    public const float Step = 0.5f;
    private const float LookFromAbove = 25;
    private const float LookDepth = 60;

    private readonly int groundMask;

    public RiderView(int groundMask) => this.groundMask = groundMask;

    public bool HasBike => RBike.obj.Alive is { holded: 0 };

    public Vector2 Position { get; private set; }

    public Vector2 Velocity { get; private set; }

    /// <summary>Nose up is positive, in degrees from -180 to 180.</summary>
    public float Pitch { get; private set; }

    /// <summary>Degrees a second, nose up positive.</summary>
    public float Spin { get; private set; }

    public bool RearOnGround { get; private set; }

    public bool FrontOnGround { get; private set; }

    /// <summary>The surface height at each <see cref="Step"/> ahead of the bike; NaN where there is nothing to ride.</summary>
    public float[] Ground { get; private set; } = [];

    public void Look(float ahead)
    {
        if (RBike.obj.Alive is not { } bike) return;

        (Position, Velocity) = (bike.body.Position, bike.body.Velocity);
        Pitch = Maths.ArcBetween(0, bike.body.Angle);
        Spin = bike.body.AngularVelocity;
        (RearOnGround, FrontOnGround) = (bike.rayHit_back.Hit, bike.rayHit_front.Hit);

        int count = (int)(ahead / Step) + 1;
        if (Ground.Length != count) Ground = new float[count];
        for (int i = 0; i < count; i++) Ground[i] = SurfaceAt(Position.X + i * Step);
    }

    /// <summary>The height of the surface at a distance ahead; NaN beyond sight or over a gap.</summary>
    public float GroundAhead(float distance)
    {
        int i = (int)MathF.Round(distance / Step);
        return i >= 0 && i < Ground.Length ? Ground[i] : float.NaN;
    }

    private float SurfaceAt(float x)
    {
        var from = new Vector2(x, Position.Y + LookFromAbove);
        RayHit2D hit = Physics2D.RayCast(from, -Vector2.UnitY, LookDepth, groundMask, meetsTriggers: true);
        if (!hit.Hit || IsHazard(hit.Collider!)) return float.NaN;
        return hit.Point.Y;
    }

    private static bool IsHazard(Collider2D collider) =>
        collider.IsTrigger ? collider.Name is "waterTrigger" or "BombShape" : collider.Name.StartsWith("Crash", StringComparison.Ordinal);
}

namespace Korvex.Workbench;

/// <summary>
/// What a rider can see of the ride: the bike's pose and speed as they show on screen, and the track surface ahead as
/// far as the screen shows it, found the way an eye finds it: by looking down onto it and following the road it is on.
/// </summary>
public sealed class RiderView
{
    public const float Step = 0.5f;
    private const float LookFromAbove = 25;
    private const float LookDepth = 60;
    private const int MostLayers = 4;
    private const int MostCasts = 8;
    private const float Through = 0.05f;
    private const float WheelHeight = 0.5f;

    // Everything but the bike and its rider: what the eye takes for road, water and bombs.
    private const int TrackMask = ~(1 << Layers.Motorcycle | 1 << Layers.Ragdoll);

    private readonly float[] layers = new float[MostLayers];

    public bool HasBike => RBike.obj.Alive is { holded: 0 };

    public Vector2 Position { get; private set; }

    public Vector2 Velocity { get; private set; }

    /// <summary>Nose up is positive, in degrees from -180 to 180.</summary>
    public float Pitch { get; private set; }

    /// <summary>Degrees a second, nose up positive.</summary>
    public float Spin { get; private set; }

    public bool RearOnGround { get; private set; }

    public bool FrontOnGround { get; private set; }

    /// <summary>The slope under each wheel that touches, in degrees, uphill positive; as the player sees the tyre sit on it.</summary>
    public float RearSurface { get; private set; }

    public float FrontSurface { get; private set; }

    /// <summary>How far ahead of the bike the screen's right edge reaches at the track's depth.</summary>
    public float ScreenAhead { get; private set; }

    /// <summary>How far the road runs back from the bike without a break, as far as the screen's left edge shows it.</summary>
    public float RoadBehind { get; private set; }

    /// <summary>The surface height at each <see cref="Step"/> ahead of the bike; NaN where there is nothing to ride.</summary>
    public float[] Ground { get; private set; } = [];

    /// <summary>Looks at the bike and at the track ahead, no further than <paramref name="ahead"/> nor past the screen.</summary>
    public void Look(float ahead)
    {
        if (RBike.obj.Alive is not { } bike) return;

        (Position, Velocity) = (bike.body.Position, bike.body.Velocity);
        Pitch = Maths.ArcBetween(0, bike.body.Angle);
        Spin = bike.body.AngularVelocity;
        (RearOnGround, FrontOnGround) = (bike.rayHit_back.Hit, bike.rayHit_front.Hit);
        (RearSurface, FrontSurface) = (SlopeOf(bike.rayHit_back), SlopeOf(bike.rayHit_front));
        ScreenAhead = ScreenEdge(right: true) - Position.X;
        RoadBehind = RoadBack(Position.X - ScreenEdge(right: false));

        int count = (int)(MathF.Min(ahead, ScreenAhead) / Step) + 1;
        if (Ground.Length != count) Ground = new float[Math.Max(count, 1)];
        float road = Position.Y - WheelHeight;
        for (int i = 0; i < Ground.Length; i++)
        {
            Ground[i] = SurfaceAt(Position.X + i * Step, road);
            if (!float.IsNaN(Ground[i])) road = Ground[i];
        }
    }

    /// <summary>The height of the surface at a distance ahead; NaN beyond sight or over a gap.</summary>
    public float GroundAhead(float distance)
    {
        int i = (int)MathF.Round(distance / Step);
        return i >= 0 && i < Ground.Length ? Ground[i] : float.NaN;
    }

    private static float SlopeOf(RayHit2D hit) =>
        hit.Hit ? float.RadiansToDegrees(MathF.Atan2(-hit.Normal.X, hit.Normal.Y)) : 0;

    // The track at an edge of the picture, at its top and bottom; the nearer of the two to the bike is what shows.
    private float ScreenEdge(bool right)
    {
        if (Camera.Main is not { } camera) return Position.X;

        float x = right ? Screen.Size.X : 0;
        float low = AtTrackDepth(camera, new(x, 0)), high = AtTrackDepth(camera, new(x, Screen.Size.Y));
        return right ? MathF.Min(low, high) : MathF.Max(low, high);
    }

    private float RoadBack(float shown)
    {
        float road = Position.Y - WheelHeight;
        for (float back = Step; back <= shown; back += Step)
        {
            float surface = SurfaceAt(Position.X - back, road);
            if (float.IsNaN(surface)) return back - Step;
            road = surface;
        }

        return MathF.Max(shown, 0);
    }

    private static float AtTrackDepth(Camera camera, Vector2 pixel)
    {
        Ray ray = camera.RayThrough(pixel);
        return ray.Origin.X - ray.Direction.X * ray.Origin.Z / ray.Direction.Z;
    }

    // Every surface in the column down to the first water or fire; the one nearest the road followed so far is ridden,
    // so that the top of a loop or a roof over the road is not taken for the road.
    private float SurfaceAt(float x, float road)
    {
        int found = 0;
        float from = Position.Y + LookFromAbove;
        for (int cast = 0; cast < MostCasts && found < MostLayers; cast++)
        {
            RayHit2D hit = Physics2D.RayCast(new(x, from), -Vector2.UnitY, LookDepth, TrackMask, meetsTriggers: true);
            if (!hit.Hit || IsHazard(hit.Collider!)) break;

            // Gates, stars and save points are not seen as road: the eye looks through them.
            if (!hit.Collider!.IsTrigger) layers[found++] = hit.Point.Y;
            from = hit.Point.Y - Through;
        }

        float nearest = float.NaN;
        for (int i = 0; i < found; i++)
        {
            if (float.IsNaN(nearest) || MathF.Abs(layers[i] - road) < MathF.Abs(nearest - road)) nearest = layers[i];
        }

        return nearest;
    }

    private static bool IsHazard(Collider2D collider) =>
        collider.IsTrigger ? collider.Name is "waterTrigger" or "BombShape" : collider.Name.StartsWith("Crash", StringComparison.Ordinal);
}

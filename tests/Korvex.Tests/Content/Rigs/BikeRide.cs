using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Content.Rigs;

/// <summary>The campaign bike's rig on a test track, with a driver on its frame.</summary>
internal sealed class BikeRide : IDisposable
{
    private readonly PhysicsRun run;

    public BikeRide(TestTrack track, Vector2 start = default)
    {
        run = new PhysicsRun(scene =>
        {
            track.Build(scene);
            Rig = scene.Add(BikeRig2D.Build(start));
            SceneObject frame = Rig.Part(BikeRig2D.FrameName);
            Driver = frame.Add(new RideDriver());
        });
        Frame = Rig.Part(BikeRig2D.FrameName).Need<Body2D>();
        Front = Rig.Part(BikeNames.FrontWheel).Need<Body2D>();
        Rear = Rig.Part(BikeNames.RearWheel).Need<Body2D>();
    }

    public SceneObject Rig { get; private set; } = null!;

    public RideDriver Driver { get; private set; } = null!;

    public Body2D Frame { get; }

    public Body2D Front { get; }

    public Body2D Rear { get; }

    /// <summary>How far each wheel stands from its rest place on the frame: near zero while the suspension holds.</summary>
    public (float Front, float Rear) WheelOffsets => (Offset(Front, +1), Offset(Rear, -1));

    public void Tick(int ticks = 1) => run.Tick(ticks);

    public void Wait(float seconds) => run.Wait(seconds);

    /// <summary>Ticks until the condition holds, and gives the seconds that took; null when it never did.</summary>
    public float? SecondsUntil(Func<BikeRide, bool> condition, float limit)
    {
        for (int tick = 1; tick <= limit * GameTime.TicksPerSecond; tick++)
        {
            run.Tick();
            if (condition(this)) return (float)tick / GameTime.TicksPerSecond;
        }

        return null;
    }

    public void Dispose() => run.Dispose();

    private float Offset(Body2D wheel, int side)
    {
        Vector2 rest = Frame.Owner.ToWorld(new Vector3(side * BikeRig2D.WheelBase / 2, 0, 0)).XY;
        return Vector2.Distance(wheel.Position, rest);
    }
}

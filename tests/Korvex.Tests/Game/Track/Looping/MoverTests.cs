/*
 * Checks self-moving components by comparing position or angle with values worked out from game
 * time. Simple movers are rows in a table, each with a maker and timed readings, and one theory
 * runs them all. Sine swings, pendulums and the waypoint lift have their own tests, because their
 * expected values need a formula or a range. The small readers at the end turn an object into the
 * one number that is compared.
 */
namespace Korvex.Tests.Game.Track.Looping;

/// <summary>The pieces that move on their own, each read at moments where its motion says exactly where it stands.</summary>
public sealed class MoverTests
{
    /// <summary>
    /// Worked out on each call, so it does not matter that the table is initialised further down; a
    /// field initialiser here would find it still null. The theory receives a key and looks up the
    /// rest itself.
    /// </summary>
    public static TheoryData<string> Movers => [.. Cases.Keys];

    // What each mover is, and where it must stand after some seconds of game time.
    private static readonly Dictionary<string, (Func<Component> Make, (float Seconds, Func<SceneObject, float> Read, float Expected)[] Readings)> Cases = new()
    {
        ["a gear turns 2 degrees a frame"] = (() => new gearrotate { dirZ = true, speed = 2 }, [(0.5f, Turn, 60), (1, Turn, 120)]),
        ["a spinner turns 100 degrees a second"] = (() => new Rotate { _myAxis = Rotate.myEnum.z, speed = 100 }, [(1, Turn, 100), (2, Turn, 200)]),
        ["an object turns by its frame angles"] = (() => new objectRotation { Z_axsis = 1.5f }, [(1, Turn, 90)]),
        ["a train advances 0.1 a frame"] = (() => new MovingTrain { val = new Vector3(0.1f, 0, 0) }, [(1, X, 6), (2, X, 12)]),
        ["a bobbing piece goes to its height and back"] = (() => new Ping { Axisname = "y", Value = 1, Timetofinish = 1 }, [(1, Y, 1), (2, Y, 0), (3, Y, 1)]),
        ["a swinging piece turns to either side in turn"] = (() => new Rotateobj { Value = 30, Timetofinish = 1 }, [(1, Swing, 30), (2.25f, Swing, -30), (3.5f, Swing, 30)]),
        ["a rope jar swings 80 degrees each way"] = (() => new RopeJarAnimScript { axis = "z", time = 1 }, [(1, Swing, -80), (2, Swing, 80), (3, Swing, -80)]),
        ["a load goes to its start, waits and travels"] = (() => new RopeJarAnimScript { ismoveto = true, moveaxis = "x", movefrom = 2, moveto = 6, movetime = 1 }, [(1, X, 2), (2, X, 2), (3, X, 6), (4, X, 2)]),
        ["a drifting part rises a unit a second"] = (() => new moveThis(), [(1, Y, 1), (2, Y, 2)]),
        ["a spinning part turns by its degrees a second"] = (() => new rotateThis { rotationSpeedX = 0, rotationSpeedZ = 45 }, [(1, Turn, 45), (2, Turn, 90)]),
        ["a spark rises, slows and falls under its gravity"] = (() => new moveThisAdvanced(), [(0.2f, Y, 0), (1, Y, -4), (2, Y, -18)]),
        ["a test tyre turns by its frame angles"] = (() => new tireRevolve { _z = 1 }, [(1, Turn, 60)]),
        ["a back-and-forth move goes by its offset and back"] = (() => new AnimObject { _animationType = AnimObject.AnimType.movement, direction = AnimObject.Direction.x, Value = 3, _time = 1 }, [(1, X, 3), (2, X, 0)]),
    };

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_mover_stands_where_its_motion_puts_it(string mover)
    {
        (Func<Component> make, (float Seconds, Func<SceneObject, float> Read, float Expected)[] readings) = Cases[mover];
        SceneObject moving = null!;
        using GameRun run = Stage.Run(scene => moving = scene.Add("Mover").Add(make()).Owner);
        float waited = 0;
        // Times in the table count from the start of the run, so they must rise within a row.
        // Readings at 1, 2.25 and 3.5 s become waits of 1, 1.25 and 1.25 s.
        foreach ((float seconds, Func<SceneObject, float> read, float expected) in readings)
        {
            run.Wait(seconds - waited);
            waited = seconds;
            // The margin is one unit or one degree. For the gear, at 2 degrees a frame, a single
            // frame too many fails; the train, at 0.1 a frame, may be several frames out.
            Assert.True(MathF.Abs(read(moving) - expected) < 1, $"{read(moving):F2} at {seconds} s, not {expected}");
        }
    }

    [Fact]
    public void A_sine_swing_and_a_pendulum_follow_game_time_between_their_ends()
    {
        SceneObject swing = null!, wide = null!, pendulum = null!, rocker = null!;
        using GameRun run = Stage.Run(scene =>
        {
            swing = scene.Add("Swing").Add(new pingPongMove { endPos = new Vector3(0, 4, 0) }).Owner;
            wide = scene.Add("Wide").Add(new pingPongMove { endPos = new Vector3(0, 4, 0), factor = 1.5f }).Owner;
            pendulum = scene.Add("Pendulum").Add(new Pend { Angles = Vector3.UnitZ }).Owner;
            rocker = scene.Add("Rocker").Add(new pingpongrot { endPos = new Vector3(0, 0, 40) }).Owner;
        });
        for (int i = 0; i < 8; i++)
        {
            // Eight steps reach about 3 s of a cycle that lasts 2π / 1.5, about 4.2 s, so the
            // readings take in the rise, the top and most of the way down.
            run.Wait(0.37f);
            // Brings the sine from -1..1 to a share of 0..1 between the two ends.
            float share = (MathF.Sin(GameTime.Now * 1.5f) + 1) / 2;
            Assert.Equal(4 * share, swing.Position.Y, 2);
            // A factor over one carries the swing past both of its ends.
            Assert.Equal(4 * ((MathF.Sin(GameTime.Now * 1.5f) * 1.5f) + 1) / 2, wide.Position.Y, 2);
            // The pendulum blends rotations, not angles, so it does not follow the share evenly: a
            // share of 0.75 gives about 20.6 degrees where an even swing would give 20. The rocker
            // below does run evenly, from 0 to 40.
            Assert.Equal(Pendulum(share), Swing(pendulum), 1);
            Assert.Equal(40 * share, Swing(rocker), 1);
        }
    }

    [Fact]
    public void A_pendulum_with_a_trigger_hangs_still_until_a_wheel_touches_a_trigger()
    {
        SceneObject pendulum = null!;
        using GameRun run = Stage.Run(scene => pendulum = scene.Add("Pendulum").Add(new Pend { Angles = Vector3.UnitZ, pendTrigger = scene.Add("Trigger") }).Owner);
        run.Wait(1);
        Assert.Equal(0, Swing(pendulum), 1);

        // Sets by hand the static flag that lets the pendulum move, so no wheel is needed.
        pendulumTrigger.canMovePend = true;
        run.Tick();
        float share = (MathF.Sin(GameTime.Now * 1.5f) + 1) / 2;
        // The swing is taken from game time and not from the moment of release. Just after 1 s the
        // sine is near its top, so the pendulum goes from 0 to nearly 40 degrees in this one tick.
        Assert.Equal(Pendulum(share), Swing(pendulum), 1);
    }

    [Fact]
    public void A_lift_visits_its_waypoints_steps_once_back_towards_the_first_and_stops()
    {
        Loopmove lift = null!;
        using GameRun run = Stage.Run(scene =>
        {
            SceneObject[] points = [scene.Add("A", new(2, 0, 0)), scene.Add("B", new(2, 2, 0)), scene.Add("C", new(0, 2, 0))];
            lift = scene.Add("Lift").Add(new Loopmove { waypoints = points, waypointRadius = 0.05f, speed = 2 });
        });
        // The lift starts at the origin, so at speed 2 it needs one second for the 2 units to the
        // first point.
        run.Wait(1);
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), lift.Owner.Position) < 0.06f, $"at {lift.Owner.Position}");
        // The lift disables itself when it is done. The whole way is about 6 units, or 3 s, so
        // four more seconds are ample.
        Assert.True(run.WaitUntil(() => !lift.Enabled, 4));
        Vector3 stopped = lift.Owner.Position;
        // Within the radius of the last point, and then one step of 2/60 back towards the first.
        Assert.InRange(Vector3.Distance(stopped, new Vector3(0, 2, 0)), 2f / 60, 0.05f + (2f / 60));
        run.Wait(1);
        Assert.Equal(stopped, lift.Owner.Position);
    }

    // The blend of the two end turns, normalised, about one axis: ±40 degrees at the ends.
    private static float Pendulum(float share) => 2 * float.RadiansToDegrees(MathF.Atan((2 * share - 1) * MathF.Tan(float.DegreesToRadians(20))));

    /// <summary>
    /// Reads the angle as it is stored, for turns that go on past 180 degrees, such as the
    /// spinner's 200.
    /// </summary>
    private static float Turn(SceneObject moving) => moving.LocalAngles.Z;

    /// <summary>
    /// Folds angles above 180 to negative ones for swings about zero: 330 becomes -30, while 180
    /// itself stays.
    /// </summary>
    private static float Swing(SceneObject moving) => moving.LocalAngles.Z > 180 ? moving.LocalAngles.Z - 360 : moving.LocalAngles.Z;

    private static float X(SceneObject moving) => moving.Position.X;

    private static float Y(SceneObject moving) => moving.Position.Y;
}

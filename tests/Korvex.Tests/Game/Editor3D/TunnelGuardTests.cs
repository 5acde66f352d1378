/*
 * Sends a small ball at a thin wall to check the guards that stop fast bodies from skipping
 * through it. The physics runs sixty steps a second, so a speed of 90 is 1.5 units a step, thirty
 * times the wall's thickness. Ball builds the body, each test adds the guard it needs, and
 * StepProbe records positions where a single reading at the end would not be enough.
 */
using Korvex.Tests.Engine.Physics3D;

namespace Korvex.Tests.Game.Editor3D;

public sealed class TunnelGuardTests
{
    private const float Radius = 0.25f;
    private const float WallX = 5;
    private const float WallThickness = 0.05f;
    private const int WallLayer = 9;
    private const int BallLayer = 10;
    /// <summary>
    /// The near side of the wall: 5 - 0.025 = 4.975.
    /// </summary>
    private const float WallFace = WallX - WallThickness / 2;
    /// <summary>
    /// How far before the wall a corrected ball's centre is put: 0.9 of the radius, 0.225, which
    /// gives x = 4.75.
    /// </summary>
    private const float PartialExtent = Radius * 0.9f;

    /// <summary>
    /// A ball flies along x at a steady speed through a wall that is a trigger, so that the physics lets it pass and
    /// only the guard can stop it; the ball's place is read each step just after the guard has run.
    /// </summary>
    [Theory]
    [InlineData(0.24f, ~0, false)]
    [InlineData(1.5f, ~0, true)]
    [InlineData(1.5f, ~(1 << WallLayer), false)]
    [InlineData(1.5f, 1 << WallLayer, true)]
    [InlineData(1.5f, 1 << BallLayer, false)]
    public void A_body_is_put_before_a_thin_wall_only_when_it_moves_past_its_thinnest_half_and_the_wall_is_on_its_mask(float perStep, int mask, bool corrected)
    {
        using var stage = new PhysicsStage();
        SceneObject wall = stage.Box("Wall", new(WallX, 0, 0), new(WallThickness, 4, 4));
        wall.Layer = WallLayer;
        wall.Need<BoxCollider3D>().IsTrigger = true;
        SceneObject ball = Ball(stage);
        // The masks cover every layer, all but the wall's, the wall's alone, and the ball's alone;
        // only those that include layer 9 let the guard see the wall.
        var guard = ball.Add(new DontGoThroughThings1 { Guard = { layerMask = mask } });
        var probe = ball.Add(new StepProbe());
        ball.Need<Body3D>().Velocity = new(perStep * 60, 0, 0);

        // Enough steps to pass the wall if nothing stops the ball: 41 steps of 0.24 reach 9.84,
        // and 6 steps of 1.5 reach 9.
        stage.Tick((int)(2 * WallX / perStep));

        // A step of 0.24 stays under this extent and is left alone, while 1.5 exceeds it and is
        // checked.
        Assert.Equal(Radius, guard.Guard.minimumExtent, 0.001f);
        bool stopped = probe.Places.Exists(place => MathF.Abs(place.X - (WallFace - PartialExtent)) < 0.001f);
        Assert.Equal(corrected, stopped);
        // A corrected ball is never seen beyond the wall's face, and an uncorrected one must be
        // seen there, so the wall itself cannot have held it.
        Assert.Equal(corrected, probe.Places.TrueForAll(place => place.X < WallFace));
    }

    [Fact]
    public void A_fast_body_that_would_pass_through_a_thin_solid_wall_in_one_step_stays_in_front_of_it()
    {
        using var stage = new PhysicsStage();
        stage.Box("Wall", new(WallX, 0, 0), new(WallThickness, 4, 4));
        SceneObject ball = Ball(stage);
        ball.Add(new DontGoThroughThings());
        ball.Need<Body3D>().Velocity = new(90, 0, 0);

        stage.Tick(20);

        Assert.True(ball.Position.X < WallFace, $"the ball went through to {ball.Position.X}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_body_that_a_script_puts_across_a_wall_is_left_where_it_was_put(int ticksBefore)
    {
        using var stage = new PhysicsStage();
        stage.Box("Wall", new(WallX, 0, 0), new(WallThickness, 4, 4));
        SceneObject ball = Ball(stage);
        ball.Add(new DontGoThroughThings1());
        stage.Tick(ticksBefore);

        // The jump from 0 to 10 crosses the wall like a fast flight would, but the ball has no
        // speed of its own. It is tried both before the guard's first step and after two.
        ball.Position = new(2 * WallX, 0, 0);
        stage.Tick(2);

        Assert.Equal(2 * WallX, ball.Position.X, 0.001f);
    }

    [Fact]
    public void A_fast_body_in_the_open_is_never_stopped_by_its_own_collider()
    {
        using var stage = new PhysicsStage();
        SceneObject ball = Ball(stage);
        ball.Add(new DontGoThroughThings1());
        ball.Need<Body3D>().Velocity = new(90, 0, 0);

        stage.Tick(10);

        // Ten steps of 1.5 give 15; a guard that took the ball's own collider for an obstacle
        // would leave it short.
        Assert.Equal(15, ball.Position.X, 0.01f);
    }

    // A weightless ball on a layer of its own, for a guard to watch.
    private static SceneObject Ball(PhysicsStage stage)
    {
        SceneObject ball = stage.Add("Ball");
        ball.Layer = BallLayer;
        ball.Add(new Body3D { UsesGravity = false });
        ball.Add(new SphereCollider3D { Radius = Radius });
        return ball;
    }

    /// <summary>
    /// Records the place at each physics step, because a correction partway through the flight has
    /// to be seen when it happens.
    /// </summary>
    private sealed class StepProbe : Component
    {
        public List<Vector3> Places { get; } = [];

        protected override void OnPhysicsStep() => Places.Add(Owner.Position);
    }
}

/*
 * Checks how a platform moved by setting its object's position affects a crate. Slow movement,
 * made frame by frame by Glide, must carry the crate along, whether or not the platform has a
 * kinematic body. A jump within one tick must count as a teleport that passes on no speed.
 */
namespace Korvex.Tests.Engine.Physics2D;

public sealed class CarryTests
{
    /// <summary>Moves its object each frame, as a track piece's script does, speeding up gently enough for friction to follow.</summary>
    private sealed class Glide : Component
    {
        private float elapsed;

        /// <summary>
        /// The full speed, reached one second after the component is added. At 3 units per second
        /// the platform covers about 1.5 + 3 = 4.5 in the two seconds tested, so a crate left
        /// behind would be far out of place.
        /// </summary>
        public Vector2 Speed { get; set; }

        protected override void OnFrame()
        {
            elapsed += GameTime.Delta;
            Owner.Position += (Speed * MathF.Min(elapsed, 1) * GameTime.Delta).AtDepth();
        }
    }

    /// <summary>
    /// The cases cover sideways, rising, and sinking movement, and one with a kinematic body on the
    /// platform.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(-2, -0.5f, false)]
    [InlineData(3, 1, true)]
    public void A_platform_that_a_script_moves_carries_the_crate_on_it(float speedX, float speedY, bool kinematic)
    {
        SceneObject platform = null!;
        Body2D crate = null!;
        using var run = new PhysicsRun(scene =>
        {
            platform = Build2D.Block(scene, "Platform", new(0, 0), new(6, 0.5f));
            if (kinematic) platform.Add(new Body2D { Kind = BodyKind.Kinematic });
            crate = Build2D.Crate(scene, new(0, 0.75f));
        });
        run.Wait(0.5f);
        // Taken after half a second of settling, and relative to the platform, so that only
        // sliding counts and not the shared movement.
        Vector2 start = crate.Position - platform.Position.XY;

        platform.Add(new Glide { Speed = new(speedX, speedY) });
        run.Wait(2);

        Vector2 onPlatform = crate.Position - platform.Position.XY;
        Assert.True(Vector2.Distance(start, onPlatform) < 0.1f, $"the crate slid from {start} to {onPlatform} on the platform");
    }

    [Fact]
    public void A_platform_moved_far_in_one_tick_jumps_there_without_flinging_the_crate()
    {
        SceneObject platform = null!;
        Body2D crate = null!;
        using var run = new PhysicsRun(scene =>
        {
            platform = Build2D.Block(scene, "Platform", new(0, 0), new(6, 0.5f));
            crate = Build2D.Crate(scene, new(30, 10));
        });

        // Read as motion, 30 units in one tick of 1/60 second would be a speed of 1800, enough to
        // fling whatever the platform touches.
        platform.Position = new(30, 0, 0);
        run.Wait(2);

        // The crate falls 9.25 units in about 1.4 seconds, so it has landed by now. Its centre
        // rests at 0.25 + 0.5 = 0.75, half the platform's height plus half its own.
        Assert.Equal(0.75f, crate.Position.Y, 0.02f);
        Assert.Equal(30, crate.Position.X, 0.01f);
    }
}

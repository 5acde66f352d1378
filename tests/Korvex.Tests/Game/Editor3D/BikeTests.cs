/*
 * Rides the first 3D level to check the flip effect and the brakes. Both tests tick three times
 * and tap the intro away before they touch the bike.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class BikeTests
{
    /// <summary>
    /// Passing from 215 to either 330 or 25 counts as a flip. Starting from 200 gives none although
    /// 330 and 25 follow, so the effect depends on the frame having been seen inside the window
    /// first.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 215, 330 }, 1)]
    [InlineData(new float[] { 215, 25 }, 1)]
    [InlineData(new float[] { 200, 330, 25 }, 0)]
    public void A_frame_that_turns_over_through_the_flip_window_shows_one_flip_effect(float[] angles, int effects)
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        SceneObject frame = SceneObject.Find(Scene3DNames.Frame)!;
        foreach (float angle in angles)
        {
            frame.LocalAngles = new(0, 0, angle);
            ride.Tick();
        }

        Assert.Equal(effects, SceneObject.Find(Motorcycle_Controller.ParticlePoint)!.Children.Count(child => child.Name == Motorcycle_Controller.FlipEffect));
    }

    [Fact]
    public void Braking_above_walking_pace_locks_both_wheels_and_sheds_speed_each_step()
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        Body3D frame = SceneObject.Find(Scene3DNames.Frame)!.Need<Body3D>();
        ride.RideUntil(() => frame.Velocity.X > 8, seconds: 3, lean: false);

        Devices.KeyChanged(Key.S, down: true);
        ride.Tick(2);
        // Read two ticks after the key goes down; the next ten must take off 3 to 6 in all, or 0.3
        // to 0.6 a tick.
        float before = frame.Velocity.X;
        ride.Tick(10);
        Assert.True(SceneObject.Find(Scene3DNames.RearWheel)!.Need<Body3D>().Frozen.HasFlag(Frozen.TurnZ));
        Assert.True(SceneObject.Find(Scene3DNames.FrontWheel)!.Need<Body3D>().Frozen.HasFlag(Frozen.TurnZ));
        Assert.InRange(before - frame.Velocity.X, 3, 6);
    }
}

/*
 * Checks that two scenery blocks, each 91 units long in the layout, are moved around the camera so
 * that they cover the track in both directions. Each case sets the camera once, ticks once and
 * reads both positions, then resets the blocks to their start.
 */
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Game.Ride.Camera;

public sealed class ScenarioCamTriggerTests
{
    // The first block stands at 0 with its marker at 50, the second at 91.
    [Theory]
    [InlineData(0, 0, -91)]
    [InlineData(25, 0, 91)]
    [InlineData(40, 0, 91)]
    [InlineData(120, 182, 91)]
    [InlineData(-60, -182, -91)]
    public void The_blocks_leap_frog_ninety_one_units_apart_as_the_camera_passes_the_marker(float cameraX, float first, float second)
    {
        ScenarioCamTrigger looper = null!;
        SceneObject camera = null!;
        using var run = new PhysicsRun(scene =>
        {
            camera = scene.Add(new SceneObject("Main Camera") { Tag = Korvex.Engine.Camera.MainTag });
            camera.Add(new Korvex.Engine.Camera());
            SceneObject one = scene.Add("Block1", new Vector3(0, -4, 30)), two = scene.Add("Block2", new Vector3(91, -4, 30));
            looper = scene.Add("Looper").Add(new ScenarioCamTrigger
            {
                scenario1 = one,
                scenario2 = two,
                scenario1Trigger = scene.Add("Marker1", new Vector3(50, 0, 0)),
                scenario2Trigger = scene.Add("Marker2", new Vector3(141, 0, 0)),
            });
        });

        camera.Position = new Vector3(cameraX, 0, 0);
        run.Tick();

        // A block jumps by 182, twice the spacing. At 120 the first goes from 0 to 182, past the
        // second; at 0 the second goes from 91 to -91; at -60 both have jumped back within the one
        // tick, to -182 and -91.
        Assert.Equal((first, second), (looper.scenario1.Position.X, looper.scenario2.Position.X));
        Assert.Equal(30, looper.scenario1.Position.Z);
        // The reset must restore 0 and 91 from every one of these layouts, including the one where
        // both blocks moved.
        looper.ResetScenarios();
        Assert.Equal((0, 91), (looper.scenario1.Position.X, looper.scenario2.Position.X));
    }
}

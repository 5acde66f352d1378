/*
 * Rides the first 3D level with the Up key held and writes what happened to two text files under
 * /tmp. It asserts nothing, so the test fails only when something throws. The pause flag around
 * the tap on the skip texture goes to one file; the other gets forty samples of the ride, followed
 * by the run's log.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class Level1Probe
{
    [Fact]
    public void Probe()
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        var pre = $"before {Leveltarget.ispaused} skip={SceneObject.Find(Introcam.SkipName)!.Need<GuiTexture>().ScreenRect}";
        ride.Tap(Introcam.SkipName);
        pre += $" after {Leveltarget.ispaused}";
        ride.Tick(2);
        pre += $" after2 {Leveltarget.ispaused}";
        File.WriteAllText("/tmp/pre.txt", pre);
        var lines = new List<string>();
        ride.Key(Key.Up, true);
        for (int i = 0; i < 40; i++)
        {
            for (int t = 0; t < 30; t++)
            {
                float z = SceneObject.Find(Bike3DNames.Frame)!.Angles.Z;
                // Fifteen degrees either side of level is left alone: 20 holds D, 340 holds A, and
                // 350 lets go of both.
                bool nose = z is > 15 and < 180, tail = z is >= 180 and < 345;
                if (nose != Input.KeyHeld(Key.D)) ride.Key(Key.D, nose);
                if (tail != Input.KeyHeld(Key.A)) ride.Key(Key.A, tail);
                ride.Tick();
            }

            Body3D frame = SceneObject.Find(Bike3DNames.Frame)!.Need<Body3D>();
            // Each sample is read after its 30 ticks but labelled with the time they began, so
            // "0.5s" stands beside values from tick 60.
            lines.Add($"{i * 0.5f:0.0}s {ride.Bike} v={frame.Velocity} a={frame.Owner.Angles.Z:0} ground={Motorcycle_Controller.onGround} crash={Motorcycle_Controller.crash}/{Motorcycle_Controller.crashed} ctl={Motorcycle_Controller.isControllable} scene={ride.Scene} fin={Finishblast.isfinished} scale={GameTime.Scale} paused={Leveltarget.ispaused} sleep={frame.IsSleeping}");
        }

        File.WriteAllLines("/tmp/probe.txt", lines.Concat(ride.Run.Log.Select(l => l.Text)).ToArray());
    }
}

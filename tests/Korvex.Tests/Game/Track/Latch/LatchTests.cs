using Korvex.Tests.Game.Ride;

namespace Korvex.Tests.Game.Track.Latch;

/// <summary>The real bike meets trigger latches and the pieces that they start and that re-arm them.</summary>
public sealed class LatchTests
{
    private const float LatchX = 8;
    private const float Climb = 0.2f;

    [Fact]
    public void A_stepper_climbs_once_for_each_start_and_re_arms_its_latch_one_time_fewer_than_its_steps()
    {
        Checktriggeraction latch = null!;
        SceneObject stepper = null!;
        using var ride = new RideStage(scene =>
        {
            // The stepper is found by its latch in the piece, away from the track so that the bike passes under it.
            SceneObject piece = scene.Add("Piece");
            stepper = piece.AddChild("Stepper", new Vector3(LatchX, 5, 5));
            SceneObject marker = stepper.AddChild("Marker", new Vector3(0, 1, 0));
            stepper.Add(new Moveinpath { Ismove = true, Pointmove = marker, Heightvalue = 0.3f, Timetofinish = Climb, Movepos = new Vector3[3] });
            latch = ObjectKit.Latch(piece, new Vector3(LatchX, 0, 0), stepper, height: 3).Need<Checktriggeraction>();
        });
        float restY = stepper.Position.Y;

        // The rear wheel and the rider pass the latch too, and start nothing more.
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => latch.IsLocked, 3), "the front wheel starts the piece");
        ride.Wait(1.5f);
        Assert.True(ride.Frame.Position.X > LatchX + 3);
        Assert.Equal(restY + 1, stepper.Position.Y, 2);
        Assert.False(latch.IsLocked);

        ride.Tap(Key.RightControl);
        ride.Tick(5);
        Assert.True(latch.IsLocked);
        ride.Wait(0.5f);
        Assert.Equal(restY + 2, stepper.Position.Y, 2);
        Assert.False(latch.IsLocked);

        // The third start is the last: the latch stays locked and a fourth press moves nothing.
        ride.Tap(Key.RightControl);
        ride.Wait(1);
        Assert.Equal(restY + 3, stepper.Position.Y, 2);
        Assert.True(latch.IsLocked);
        ride.Tap(Key.RightControl);
        ride.Wait(1);
        Assert.Equal(restY + 3, stepper.Position.Y, 2);
    }

    [Fact]
    public void The_bounce_pad_throws_the_bike_and_is_ready_again_a_second_later()
    {
        using var ride = new RideStage(scene => scene.Add(BouncePadPiece.Make(new Vector2(LatchX, 0))));
        Checktriggeraction latch = SceneObject.Find(ObjectNames.Latch)!.Need<Checktriggeraction>();
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => latch.IsLocked, 3));
        float lift = 0;
        for (int tick = 0; tick < 30; tick++)
        {
            ride.Tick();
            lift = MathF.Max(lift, ride.Frame.Velocity.Y);
        }

        Assert.True(lift > 3, $"thrown up at {lift:F1}");
        ride.Wait(0.6f);
        Assert.False(latch.IsLocked);

        // Back on the ground, a second start throws it again.
        Assert.True(ride.WaitUntil(() => ride.Bike.rayHit_back.Hit && ride.Frame.Velocity.Y < 0.5f, 5));
        ride.Tap(Key.RightControl);
        float again = 0;
        for (int tick = 0; tick < 30; tick++)
        {
            ride.Tick();
            again = MathF.Max(again, ride.Frame.Velocity.Y);
        }

        Assert.True(again > 3, $"thrown up again at {again:F1}");
        Assert.Equal(0, ride.Bike.holded);
    }

    [Fact]
    public void A_pad_that_is_switched_off_takes_its_push_with_it()
    {
        using var ride = new RideStage(scene => scene.Add(BouncePadPiece.Make(new Vector2(LatchX, 0))));
        SceneObject pad = SceneObject.Find(ObjectNames.Pad)!;
        ride.Wait(0.5f);
        ride.Tap(Key.RightControl);
        pad.SwitchOff();
        ride.Tick(30);
        Assert.True(ride.Frame.Velocity.Y < 1, $"rising at {ride.Frame.Velocity.Y:F1}");
    }
}

using Korvex.Tests.Game.Ride;
using Xunit.Abstractions;

namespace Korvex.Tests.Game.Track.Carrying;

/// <summary>The real bike ridden onto the truck, carried over the crossing and handed back.</summary>
public sealed class TruckCarrierTests(ITestOutputHelper output)
{
    private const float TruckX = 12;
    private const float Crossing = 14;
    private const float Step = 0.11f;

    [Fact]
    public void The_truck_carries_the_whole_rig_without_drift_and_hands_it_back_once()
    {
        using var ride = new RideStage(scene => scene.Add(TruckPiece.Make(new Vector2(TruckX, 0), Crossing)));
        SceneObject truck = SceneObject.Find(ObjectNames.Truck)!;
        truckCarrier carrier = truck.GetBelow<truckCarrier>()!;
        (SceneObject wheel, SceneObject rider) = (ride.Part(BikeNames.FrontWheel), ride.Part(CampaignBike.PhysicsRiderName));

        // Ride on at walking pace until the front wheel boards, then roll to a stop against the front gate.
        Assert.True(Creep(ride, until: () => carrier.Carried is not null, seconds: 10), $"bike at {ride.Frame.Position.X:F2}");
        // The node that holds the whole rig, wheels, frame and rider, rides on the truck.
        SceneObject carried = carrier.Carried!;
        Assert.Equal(truck, carried.Parent);
        Assert.Contains(wheel, carried.Tree());
        Assert.Contains(rider, carried.Tree());

        ride.Wait(3.2f);
        float offset = ride.Frame.Position.X - truck.Position.X;
        float height = ride.Frame.Position.Y - truck.Position.Y;
        for (int second = 0; second < 3; second++)
        {
            ride.Wait(0.5f);
            output.WriteLine($"truck {truck.Position.X:F2}, bike {ride.Frame.Position.X:F2}, speed {ride.Frame.Velocity.X:F2}");
            Assert.Equal(offset, ride.Frame.Position.X - truck.Position.X, 2);
            Assert.Equal(height, ride.Frame.Position.Y - truck.Position.Y, 2);
        }

        Assert.True(ride.WaitUntil(() => carrier.IsUnloaded, 5), $"truck at {truck.Position.X:F2}");
        Vector2 handedAt = ride.Frame.Position;
        Assert.Equal(ride.Set, carried.Parent);
        Assert.Null(carrier.Carried);
        Assert.InRange(truck.Position.X, TruckX + Crossing, TruckX + Crossing + 0.11f);
        ride.Tick(30);
        Assert.Equal(handedAt.X, ride.Frame.Position.X, 1);
        Assert.Equal(0, ride.Bike.holded);

        // The bike rides off over the dropped gate; the truck stays where it stopped.
        float stopped = truck.Position.X;
        RideStage.Hold(Key.Up);
        ride.Wait(2);
        Assert.True(ride.Frame.Position.X > TruckX + Crossing + TruckPiece.BedLength + 1, $"bike at {ride.Frame.Position.X:F2}");
        Assert.Equal(stopped, truck.Position.X);
        Assert.Equal(0, ride.Bike.holded);
    }

    [Fact]
    public void A_bike_ridden_on_at_full_throttle_waits_against_the_front_gate_and_is_carried_across()
    {
        using var run = GameRun.Start(game: ObstaclesStage.Row(track => track.Start().Flat(30).Truck(Crossing).Flat(30), new ThrottleRider()));
        SceneObject truck = SceneObject.Find(ObjectNames.Truck)!;
        truckCarrier carrier = truck.GetBelow<truckCarrier>()!;
        Body2D frame = RBike.obj!.body;
        float start = truck.Position.X;

        // Pressed against the front gate by the throttle, the bike stands still on the bed until the truck drives.
        float standing = 0;
        Assert.True(run.WaitUntil(() =>
        {
            if (truck.Position.X == start) standing = frame.Position.X - truck.Position.X;
            return truck.Position.X > start + 1;
        }, 10), $"bike at {frame.Position.X:F2}, truck at {truck.Position.X:F2}");
        Assert.InRange(standing, 0, TruckPiece.BedLength);

        // While it drives the bike follows a frame behind, and where it stops the bike stands as it stood before.
        Assert.True(run.WaitUntil(() =>
        {
            Assert.InRange(frame.Position.X - truck.Position.X, standing - Step, standing + 0.01f);
            return carrier.IsUnloaded;
        }, 10), $"truck at {truck.Position.X:F2}");
        run.Tick();
        Assert.Equal(standing, frame.Position.X - truck.Position.X, 2);

        Assert.True(run.WaitUntil(() => frame.Position.X > start + Crossing + TruckPiece.BedLength + 5, 5), $"bike at {frame.Position.X:F2}");
        Assert.Equal(0, RBike.obj.holded);
    }

    private static bool Creep(RideStage ride, Func<bool> until, float seconds)
    {
        const float Pace = 3;
        bool held = false;
        for (int tick = 0; tick < seconds * GameTime.TicksPerSecond; tick++)
        {
            if (until())
            {
                RideStage.Let(Key.Up);
                return true;
            }

            bool wanted = ride.Frame.Velocity.X < Pace;
            if (wanted != held) Devices.KeyChanged(Key.Up, wanted);
            held = wanted;
            ride.Tick();
        }

        return false;
    }
}

namespace Korvex.Tests.Game.Ride.Prototype;

public sealed class ProBikeRideTests
{
    [Fact]
    public void Probe()
    {
        using var run = GameRun.Start(SceneNames.BikeTesting);
        SceneObject bike = SceneObject.Find(ProBikeRig.Name)!;
        var drive = bike.Get<Pro_Bike>()!;
        run.Wait(1);
        Console.WriteLine($"rest {bike.Position} front {drive.coll_frontWheel.IsGrounded} rear {drive.coll_rearWheel.IsGrounded}");
        Devices.KeyChanged(Key.Up, true);
        for (int i = 0; i < 12; i++)
        {
            run.Wait(0.5f);
            Console.WriteLine($"{i} {bike.Position} v {drive.thisRigidBody.Velocity} kmh {drive.bikeSpeed} gear {drive.CurrentGear} rpm {drive.EngineRPM} rear {drive.coll_rearWheel.Rpm} ang {bike.Angles.Z} g {drive.coll_frontWheel.IsGrounded}{drive.coll_rearWheel.IsGrounded}");
        }
    }
}

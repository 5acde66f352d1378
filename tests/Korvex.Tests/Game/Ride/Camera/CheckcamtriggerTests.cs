/*
 * Puts a wheel inside a fire piece's trigger and checks whether the piece's flare starts. Passing
 * builds the scene, with the wheel as a child of a bike that records messages; the wheel's name
 * alone differs between the two cases.
 */
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Game.Ride.Camera;

public sealed class CheckcamtriggerTests
{
    [Theory]
    [InlineData(BikeNames.FrontWheel, true)]
    [InlineData(BikeNames.RearWheel, false)]
    public void The_front_wheel_at_a_fire_trigger_sets_off_the_flare_named_after_it(string wheel, bool flares)
    {
        ParticleSystem flare = null!;
        // The piece's number is part of the flare's name: number 3 gives Fire_trigger3a.
        using var run = Passing(wheel, FirePiece.Make(Vector3.Zero, number: 3), fire => flare = fire.Part("Fire_trigger3a").Need<ParticleSystem>());
        Assert.False(flare.IsPlaying);

        run.Tick(2);

        Assert.Equal(flares, flare.IsPlaying);
    }

    /// <summary>A track piece with a bike's wheel standing in its trigger, under a bike that notes the messages it hears.</summary>
    private static PhysicsRun Passing(string wheel, SceneObject piece, Action<SceneObject> found, List<string>? heard = null) =>
        new(scene =>
        {
            // Called during the build, so the test holds the flare before any tick and can see
            // that it is not yet playing.
            found(scene.Add(piece));
            SceneObject bike = scene.Add("Bike");
            bike.Add(new Listener(heard ?? []));
            // The bike stands at the origin, so the piece's local position puts the wheel right at
            // the piece.
            SceneObject tyre = bike.AddChild(new SceneObject(wheel) { LocalPosition = piece.LocalPosition });
            tyre.Add(new Body2D { GravityScale = 0 });
            tyre.Add(new CircleCollider2D { Radius = 0.36f });
        });

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnMessage(string message, string argument) => heard.Add(message);
    }
}

using Korvex.Tests.Engine.Physics3D;

namespace Korvex.Tests.Content.Rigs;

/// <summary>A seated rider on the bike's kinematic 3D body, above a strip of mesh ground.</summary>
internal sealed class RagdollRide : IDisposable
{
    public const float BikeMass = 4;
    public const float RiderMass = 12;

    private readonly PhysicsStage stage = new();
    private readonly Vector3 seatOnBike;

    public RagdollRide(Vector3 at, Func<float, float>? ground = null)
    {
        if (ground is not null) stage.Ground(ground, from: -40, to: 240, halfWidth: 40);
        Bike = stage.Add("BikeCollisionBody3D", at + new Vector3(0, 0.1f, 0));
        Bike.Layer = Layers.Motorcycle;
        BikeBody = Bike.Add(new Body3D { Kind = BodyKind.Kinematic, Mass = BikeMass, IsContinuous = true, MaxAngularSpeed = 10, AngularDrag = 0.5f });
        Bike.Add(new BoxCollider3D { Size = new(2, 0.8f, 0.4f), Friction = 0.8f });
        Rig = Ragdoll.Build(stage.Add("Rider", at), BikeBody, RiderMass);
        seatOnBike = Bike.ToLocal(Rig.Hips.Position);
    }

    public SceneObject Bike { get; }

    public Body3D BikeBody { get; }

    public Ragdoll Rig { get; }

    /// <summary>How far the hips are from their place on the bike.</summary>
    public float HipsOffSeat => Vector3.Distance(Rig.Hips.Position, Bike.ToWorld(seatOnBike));

    public IEnumerable<SceneObject> Bodies => Rig.Bones.Select(bone => bone.Owner).Append(Bike);

    public void Tick(int count = 1) => stage.Tick(count);

    /// <summary>Turns the bike into a free body and lets the rider go, as a crash does.</summary>
    public void Crash(Vector3 bikeVelocity, Vector3 hipsVelocity)
    {
        BikeBody.IsKinematic = false;
        BikeBody.Velocity = bikeVelocity;
        Rig.Hips.Need<Body3D>().Velocity = hipsVelocity;
        Rig.Owner.Send(RagdollNames.Release);
    }

    /// <summary>The pushes of a bomb under the wheels, for one tick.</summary>
    public void Bomb()
    {
        BikeBody.AddForce(new(500, 2000, 0));
        Rig.Hips.Need<Body3D>().AddForce(new(-500, 6000, 0));
    }

    public void Dispose() => stage.Dispose();
}

namespace Korvex.Content;

/// <summary>The bike's 3D counterpart: kinematic on the frame while riding, a tumbling body on frame and wheels after a crash.</summary>
internal static class BikeBody3D
{
    private const float MaxSpin = 10;
    private const float SpinDrag = 0.5f;
    private const float Friction = 0.8f;

    private static readonly Vector3 FrameSize = new(1.3f, 0.45f, 0.3f);
    private static readonly Vector3 FrameCentre = new(0, 0.2f, 0);

    public static SceneObject Build(SceneObject frame, Vector3 centreOfMass)
    {
        SceneObject body = frame.AddChild(CampaignBike.Body3DName, centreOfMass);
        body.Layer = Layers.Motorcycle;
        body.Add(new Body3D
        {
            Kind = BodyKind.Kinematic,
            Mass = CampaignBike.Body3DMass,
            IsContinuous = true,
            MaxAngularSpeed = MaxSpin,
            AngularDrag = SpinDrag,
        });
        body.Add(new BoxCollider3D { Size = FrameSize, Centre = FrameCentre, Friction = Friction });

        // The wheels are part of its shape, so the bike tumbles on them and its tyres never sink into the track.
        foreach (Vector2 axle in (ReadOnlySpan<Vector2>)[Bike.FrontAxle, Bike.RearAxle])
        {
            body.Add(new SphereCollider3D { Radius = BikeRig2D.WheelRadius, Centre = axle.AtDepth() - centreOfMass, Friction = Friction });
        }

        body.Add(new Collisioncheck());
        return body;
    }
}

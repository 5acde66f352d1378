namespace Korvex.Content;

/// <summary>The bike's 3D counterpart: kinematic on the frame while riding, a tumbling body on frame and wheels after a crash.</summary>
internal static class BikeBody3D
{
    private const float MaxSpin = 10;
    private const float SpinDrag = 0.5f;
    private const float Friction = 0.8f;

    // One box from tyre to tyre and from the ground to the tank: it slides and tumbles where wheels would roll on.
    private static readonly Vector3 Shape = new(2.1f, 0.8f, 0.4f);
    private static readonly Vector3 ShapeCentre = new(0, 0.03f, 0);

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

            // The bike tumbles along the track, not off its side: the decks are narrow.
            IsHeldToPlane = true,
        });
        body.Add(new BoxCollider3D { Size = Shape, Centre = ShapeCentre, Friction = Friction });
        body.Add(new Collisioncheck());
        return body;
    }
}

namespace Korvex.Game;

/// <summary>
/// The prototype's chase camera: it drifts towards a fixed far point of the scene while the watched wheel is in the air
/// and a near one on the ground, and it eases after the bike at a set offset and turns to it.
/// </summary>
public sealed class camera : Component
{
    private const float DriftEasing = 0.5f;

    private static readonly Rect LerpButton = new(100, 100, 50, 50);

    public SceneObject? player;
    public float smooth = 3;
    public Vector3 relCameraPos;
    public float relCameraPosMag;
    public Vector3 relcampos = new(1327, 23, 75);
    public Vector3 notInAirPos = new(1304, 23, 30);
    public Vector3 newPos;
    public bool camview;
    public GuiBoxStyle? buttonStyle;

    protected override void OnPhysicsStep()
    {
        if (player.Alive is not { } bike) return;

        float dt = GameTime.Delta;
        camview = wheelalignment.isair;
        Owner.Position = Maths.Lerp(Owner.Position, camview ? relcampos : notInAirPos, dt * DriftEasing);
        newPos = FirstViewingPoint(bike);
        Owner.Position = Maths.Lerp(Owner.Position, newPos, smooth * dt);
        Owner.Rotation = Maths.Lerp(Owner.Rotation, Rotations.Looking(bike.Position - Owner.Position, Vector3.UnitY), smooth * dt);
    }

    // The prototype's button was never given a task: a click on it does nothing.
    protected override void OnGui()
    {
        if (buttonStyle is { } style) GuiBoxes.Button(LerpButton, "Lerp", style);
    }

    // Every candidate passes the view test, so the standard one is always taken.
    private Vector3 FirstViewingPoint(SceneObject bike)
    {
        Vector3 standard = bike.Position + relCameraPos;
        Vector3 above = bike.Position + Vector3.UnitY * relCameraPosMag;
        ReadOnlySpan<float> shares = [0, 0.5f, 0.75f, 1];
        foreach (float share in shares)
        {
            Vector3 point = Vector3.Lerp(standard, above, share);
            if (ViewingPosCheck(point)) return point;
        }

        return above;
    }

    private static bool ViewingPosCheck(Vector3 point) => true;
}

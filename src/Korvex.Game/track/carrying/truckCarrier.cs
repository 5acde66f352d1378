namespace Korvex.Game;

/// <summary>
/// A truck that the campaign bike boards between two gates: two seconds later the back gate rises, a second after that
/// the truck drives at 0.1 a frame to its unloading point, where the front gate drops and the bike is handed back.
/// While the truck drives, the rig is held still on it, so that it neither rolls nor drifts.
/// </summary>
public sealed class truckCarrier : Component
{
    private const float BoardingWait = 2;
    private const float GateTime = 0.2f;
    private const int FramesBeforeDriving = 60;
    private const float StepPerFrame = 0.1f;

    public SceneObject? backGate;
    public SceneObject? frontGate;
    public SceneObject? MoveObj;
    public SceneObject? targetObj;
    public float posToIncrease;
    private bool collidedOnce;
    private SceneObject? targetReference;
    private bool canMove;
    private int count;
    private bool frontGateOpen;
    private SceneObject? carried;
    private readonly List<Body2D> held = [];

    /// <summary>The rig node riding on the truck; null before boarding and after the hand-back.</summary>
    public SceneObject? Carried => carried;

    public bool IsUnloaded => frontGateOpen;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != BikeNames.FrontWheel || collidedOnce || MoveObj is null) return;

        Begin(delaytoMove());
        collidedOnce = true;
        targetReference = other.Owner;
        carried = CarriedNode(targetReference);
        carried?.Reparent(MoveObj);
    }

    protected override void OnFrame()
    {
        if (!canMove || MoveObj is null || targetObj is null) return;
        if (++count < FramesBeforeDriving) return;

        if (MoveObj.Position.X <= targetObj.Position.X)
        {
            if (held.Count == 0) Hold();
            MoveObj.Move(Vector3.UnitX * StepPerFrame);
            return;
        }

        if (frontGateOpen) return;

        HandBack();
        frontGate?.Play(Tween.MoveTo(y: frontGate.Position.Y - posToIncrease).Over(GateTime).Eased(Ease.spring));
        frontGateOpen = true;
    }

    private IEnumerable<Wait> delaytoMove()
    {
        yield return Wait.For(BoardingWait);

        canMove = true;
        backGate?.Play(Tween.MoveTo(y: backGate.Position.Y + posToIncrease).Over(GateTime).Eased(Ease.spring));
    }

    // The wheel's grandparent, unless that is the bike's own home: then the node below it, the whole rig.
    private static SceneObject? CarriedNode(SceneObject wheel)
    {
        SceneObject? node = wheel.Parent?.Parent;
        return node is not null && node == RBike.obj.Alive?.BikeParent ? wheel.Parent : node;
    }

    // Held bodies move only with the truck, whole and together; a free rig would roll on its wheels.
    private void Hold()
    {
        if (carried is null) return;

        foreach (Body2D body in carried.AllBelow<Body2D>())
        {
            if (body.Kind != BodyKind.Dynamic) continue;

            body.Kind = BodyKind.Kinematic;
            held.Add(body);
        }
    }

    private void HandBack()
    {
        foreach (Body2D body in held)
        {
            body.Kind = BodyKind.Dynamic;
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        }

        held.Clear();
        if (RBike.obj.Alive?.BikeParent is { } home) carried?.Reparent(home);
        carried = null;
    }
}

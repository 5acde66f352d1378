namespace Korvex.Game;

/// <summary>
/// A camera that trails a stand-in, "Player1", which itself eases after the object tagged "Player"; P and O swing the
/// camera round it.
/// </summary>
public sealed class camfollow : Component
{
    public const string StandInName = "Player1";

    private const float StandInCatchUp = 5;

    public static float height = 3;
    public static float angle = 180;

    public SceneObject? Player1;
    public float distance = 6;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public float change;

    protected override void OnStart() => Player1 = SceneObject.Find(StandInName);

    protected override void OnFrame()
    {
        if (Player1.Alive is not { } standIn || SceneObject.FindTagged(Tags.Player) is not { } player) return;

        float dt = GameTime.Delta;
        standIn.Position = Maths.Lerp(standIn.Position, player.Position, dt * StandInCatchUp);

        // The prototype read raw rotation components as if they were degrees.
        standIn.Angles = new Vector3(standIn.Rotation.X, player.Rotation.Y, standIn.Rotation.Z);
        if (Input.KeyHeld(Key.P)) angle++;
        if (Input.KeyHeld(Key.O)) angle--;

        float yaw = Maths.LerpAngle(Owner.Angles.Y, standIn.Angles.Y - angle, rotationDamping * dt);
        float y = Maths.Lerp(Owner.Position.Y, standIn.Position.Y + height, heightDamping * dt);
        Vector3 back = Vector3.UnitZ.Turned(Rotations.Euler(0, yaw, 0)) * distance;
        Owner.Position = (standIn.Position - back) with { Y = y };
        Owner.LookAt(standIn.Position);
    }
}

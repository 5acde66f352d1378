namespace Korvex.Game;

// The crash: the rider lets go as a ragdoll, the bike becomes a tumbling 3D body, and the level hears of it later.
public sealed partial class RBike
{
    private const float FailNoticeDelay = 2;
    private const float EditorFailNoticeDelay = 0.5f;
    private const float RespawnDelay = 1;
    private const float RiderThrow = 3;
    private const float BikeThrow = 2;

    private static readonly Vector3 RespawnLift = new(0, 2, 0);
    private static readonly Vector3 BombBikePush = new(500, 2000, 0);
    private static readonly Vector3 BombRiderPush = new(-500, 6000, 0);

    /// <summary>The rider becomes the ragdoll and leaves the bike; the ride step stops.</summary>
    public void ConvertAnimToPhyChar()
    {
        if (Menu_Korvex.IsMultiPlayer)
        {
            if (!isRegenerating)
            {
                isRegenerating = true;
                After(RespawnDelay, Regenerate);
            }

            return;
        }

        Vector2 velocity = body.Velocity;
        RemoveJoints(velocity);
        fullset = Owner.Parent;

        bike3d_col?.Reparent(null);
        Owner.Reparent(bike3d_col);
        PhChar?.Reparent(null);

        // The wheels ride along with the frame from here on, so that they never part from it.
        frontwheel?.Owner.Reparent(Owner);
        backwheel?.Owner.Reparent(Owner);

        if (holded == 0) holded = 1;
        if (bike3d_col?.Get<Body3D>() is { } bike) bike.Velocity = new(BikeThrow * velocity.X, velocity.Y, 0);
    }

    /// <summary>The bike stops being ridden and falls as a 3D body; the level fails two seconds later.</summary>
    public void ConvertBodyTo3D()
    {
        if (Menu_Korvex.IsMultiPlayer) return;

        Menu_Korvex.goingtoFail = true;
        StopLongView();

        BikeRideStep.LetFall(body, frontwheel, backwheel, bike3d_col);

        if (IsEditorScene)
        {
            After(EditorFailNoticeDelay, NotifyLevelFail);
        }
        else
        {
            Log.Info("notify lfail to GameCOntroller");
            After(FailNoticeDelay, NotifyLevelFail);
        }

        if (SoundManager.obj.Alive is { } sound && !GameController.isLevelCompleted) sound.PlaySource2Clip(SoundIndex.Crash, 0);
    }

    /// <summary>A bomb went off under a wheel: the bike and the rider are thrown.</summary>
    public void Exploid()
    {
        Log.Error("Explod---");
        if (Tag == Tags.Opponent) return;

        ConvertBodyTo3D();
        ConvertAnimToPhyChar();
        if (Menu_Korvex.IsMultiPlayer) return;

        bike3d_col?.Get<Body3D>()?.AddForce(BombBikePush);
        RiderHips?.AddForce(BombRiderPush);
    }

    private static bool IsEditorScene => Scenes.Active.Name is SceneNames.LevelEditor or SceneNames.UserLevel;

    private Body3D? RiderHips => PhChar?.Children.FirstOrDefault(child => child.Name == BikeNames.Hips)?.Get<Body3D>();

    private void RemoveJoints(Vector2 velocity)
    {
        RiderHips?.Velocity = new(RiderThrow * velocity.X, velocity.Y, 0);
        rightLeg?.SwitchOff();
        leftleg?.SwitchOff();
        righthand?.SwitchOff();
        lefthand?.SwitchOff();

        // The hips' seat and the bent-joint limits go with the hands and feet; the skin takes over without a jump.
        PhChar?.Send(RiderMessages.Release);
        AnChar?.Switch(false);
    }

    private void NotifyLevelFail()
    {
        Log.Info($"Notifying level fail.. in Rbike {Scenes.Active.Name}");
        if (!IsEditorScene) GameController.NotifyLevelFail();
    }

    private void Regenerate()
    {
        Owner.Place(SafePointPos_MultiPlayer + RespawnLift, Quaternion.Identity);
        isRegenerating = false;
    }
}

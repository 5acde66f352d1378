namespace Korvex.Game;

// The engine, the input, the visuals and the reset.
public sealed partial class Pro_Bike
{
    private const float InputStep = 0.1f;
    /// <summary>How far the fork's legs stand below the front wheel's model, in their mount's frame.</summary>
    public const float ForkDrop = 0.15f;

    private const float ForkTravel = 0.4f;
    private const float ForkLean = -5;
    private const float ResetLift = 0.1f;
    private const float SpringStep = 500;

    private const float FullTurn = 360;

    private static readonly Vector3 StartPlace = new(0, 1, -11);

    private float frontSpin;
    private float rearSpin;

    public void ResetBike()
    {
        if (Input.KeyHeld(Key.RightShift)) Owner.Place(StartPlace, Quaternion.Identity);

        crashed = false;
        Owner.Position += Vector3.UnitY * ResetLift;
        Owner.Rotation = Rotations.Euler(0, Owner.LocalAngles.Y, 0);
        (thisRigidBody.Velocity, thisRigidBody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

        // Our rider's mass is a body of its own on the seat, so it stops with the bike.
        CharBody?.Velocity = Vector3.Zero;
        CoM?.LocalPosition = new Vector3(0, normalCoM, 0);
        foreach (WheelCollider3D wheel in (ReadOnlySpan<WheelCollider3D>)[coll_frontWheel, coll_rearWheel])
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, 0);
        }

        Log.Info("bike got reset");
    }

    /// <summary>Revolutions from the rear wheel through the gear, then a shift up or down where the limits call for it.</summary>
    private void RunEngine()
    {
        float rear = coll_rearWheel.Rpm;
        EngineRPM = rear * GearRatio[CurrentGear];
        if (EngineRPM > EngineRedline) EngineRPM = MaxEngineRPM;

        if (EngineRPM >= MaxEngineRPM)
        {
            int lower = GearRatio.FindIndex(ratio => rear * ratio < MaxEngineRPM);
            if (lower >= 0) CurrentGear = lower;
        }

        if (EngineRPM <= MinEngineRPM)
        {
            int higher = GearRatio.FindLastIndex(ratio => rear * ratio > MinEngineRPM);
            if (higher >= 0) CurrentGear = higher;
        }
    }

    private void ReadInput()
    {
        CharController? rider = CharController.obj.Alive;
        if (Input.TouchCount == 0)
        {
            (_vertical, _horizontal) = (0, 0);
            rider?.LeanNormal();
            return;
        }

        if (UICamera.Alive is { } camera) foreach (Touch touch in Input.Touches) Press(camera, touch);

        if (_horizontal > 0) rider?.LeanForward();
        else if (_horizontal < 0) rider?.LeanBackWard();
        else rider?.LeanNormal();
    }

    private void Press(Camera camera, Touch touch)
    {
        hit = Physics3D.RayCast(camera.RayThrough(touch.Position));
        switch (hit?.Object.Name)
        {
            case ControlNames.Forward: _vertical = MathF.Min(_vertical + InputStep, 1); break;
            case ControlNames.Backward: _vertical = MathF.Max(_vertical - InputStep, -1); break;
            case ControlNames.LeftLean: _horizontal = MathF.Max(_horizontal - InputStep, -1); break;
            case ControlNames.RightLean: _horizontal = MathF.Min(_horizontal + InputStep, 1); break;
        }
    }

    /// <summary>Puts a wheel's model where its ray meets the ground, or at full travel in the air, and turns it with the wheel.</summary>
    private void ApplyLocalPositionToVisuals(WheelCollider3D wheel)
    {
        if (wheel.Owner.Children is not [var model, ..]) return;

        wheelCCenter = wheel.WorldCentre;
        hit = WheelVisual.Place(model, wheel);
        if (wheel.Name == BikeNames.FrontWheel) isFrontWheelInAir = hit is null;

        // A wheel rolling forwards along +x turns clockwise on screen, and turns about the upright with its steering.
        float spin = Roll(wheel, WheelVisual.Turn(wheel, GameTime.Delta));
        model.LocalRotation = Rotations.About(Vector3.UnitY, wheel.SteerAngle) * Rotations.About(Vector3.UnitZ, -spin);
    }

    /// <summary>How far a wheel's model has rolled, in degrees within one turn.</summary>
    private float Roll(WheelCollider3D wheel, float degrees)
    {
        if (wheel == coll_frontWheel) return frontSpin = (frontSpin + degrees) % FullTurn;

        return rearSpin = (rearSpin + degrees) % FullTurn;
    }

    // Our swing arm's −x axis runs from its pivot to the rear axle, so it turns to wherever the wheel's model stands;
    // the fork's mount sits one drop above the wheel's collider, so its legs stand on the front axle, turned with the steering.
    private void PlaceSwingArmAndFork()
    {
        if (rearPendulumn?.Parent is { } frame && meshRearWheel is not null)
        {
            Vector3 toWheel = frame.ToLocal(meshRearWheel.Position) - rearPendulumn.LocalPosition;
            rearPendRotation = Rotations.About(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan2(-toWheel.Y, -toWheel.X)));
            rearPendulumn.LocalRotation = rearPendRotation;
        }

        if (suspensionFront_down is null || meshFrontWheel is null) return;

        suspensionFront_down.LocalRotation = Rotations.About(Vector3.UnitY, coll_frontWheel.SteerAngle);
        Vector3 fork = suspensionFront_down.LocalPosition;
        suspensionFront_down.LocalPosition = fork with { Y = meshFrontWheel.LocalPosition.Y - ForkDrop };
        temPos = meshFrontWheel.LocalPosition;
        meshFrontWheel.LocalPosition = temPos with { X = temPos.X + (suspensionFront_down.LocalPosition.Y + ForkTravel) / ForkLean };
    }

    private void RearSuspensionRestoration()
    {
        if (coll_rearWheel.Spring > normalRearSuspSpring) coll_rearWheel.Spring -= SpringStep;
    }

    private void FrontSuspensionRestoration(int sprWeakness)
    {
        if (forgeBlocked)
        {
            coll_frontWheel.Spring = sprWeakness;
            forgeBlocked = false;
        }

        if (coll_frontWheel.Spring < normalFrontSuspSpring) coll_frontWheel.Spring += SpringStep;
    }
}

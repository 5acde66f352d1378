namespace Korvex.Game;

/// <summary>Scene values of a grow-and-shrink effect that nothing plays.</summary>
public sealed class scaleThisTimed : Component
{
    public float scale;
    public float delayBeforeBegin;
    public float scaleUpTime;
    public float remainScaled;
    public float scaleDownTime;
}

/// <summary>Destroys its object a while after the scene starts.</summary>
public sealed class destroyThisTimed : Component
{
    public float destroyTime = 5;

    protected override void OnStart() => Owner.Destroy(destroyTime);
}

/// <summary>Drifts along its own axes, in units a second.</summary>
public sealed class moveThis : Component
{
    public float translationSpeedX;
    public float translationSpeedY = 1;
    public float translationSpeedZ;

    protected override void OnFrame() => Owner.Move(new Vector3(translationSpeedX, translationSpeedY, translationSpeedZ) * GameTime.Delta);
}

/// <summary>Spins about its own axes, in degrees a second.</summary>
public sealed class rotateThis : Component
{
    public float rotationSpeedX = 90;
    public float rotationSpeedY;
    public float rotationSpeedZ;

    protected override void OnFrame() => Owner.Turn(new Vector3(rotationSpeedX, rotationSpeedY, rotationSpeedZ) * GameTime.Delta);
}

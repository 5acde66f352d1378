/*
 * Start values are randomised once in OnStart, and every frame then carries the speeds forward. A
 * frame drops tiny speeds, adds force, damps, moves the object and finally applies the fall. The
 * speed fields hold the running state, so they no longer show their configured values once it
 * runs.
 */
namespace Korvex.Game;

/// <summary>A spark or chip that drifts from a random start, speeds up by its forces, slows by damping and falls.</summary>
public sealed class moveThisAdvanced : Component
{
    public float translationSpeedX;
    public float translationSpeedY = 1;
    public float translationSpeedZ;
    public float translationSpeedXRnd;
    public float translationSpeedYRnd;
    public float translationSpeedZRnd;
    public float forceX;
    public float forceY;
    public float forceZ;
    public float forceXRnd;
    public float forceYRnd;
    public float forceZRnd;
    public float gravity = -10;
    public float dampening = 1;
    public float speedTreshold = 0.001f;
    private float dampeningTime;
    private float gravityAdd;

    protected override void OnStart()
    {
        forceX += Spread(forceXRnd);
        forceY += Spread(forceYRnd);
        forceZ += Spread(forceZRnd);
        translationSpeedX += Spread(translationSpeedXRnd);
        translationSpeedY += Spread(translationSpeedYRnd);
        translationSpeedZ += Spread(translationSpeedZRnd);
    }

    protected override void OnFrame()
    {
        float dt = GameTime.Delta;
        var speeds = new Vector3(translationSpeedX, translationSpeedY, translationSpeedZ);
        // Each axis is tested alone, before the force is added, so a force can still set a stopped
        // axis moving.
        speeds = Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(speeds), new Vector3(speedTreshold)), Vector3.Zero, speeds);
        speeds += dt * new Vector3(forceX, forceY, forceZ);
        dampeningTime += dt;
        // Damping eases in over the first second: with dampening 0.9, speeds are multiplied by
        // 0.95 at half a second and by 0.9 per frame from one second on.
        speeds = Vector3.Lerp(speeds, speeds * dampening, Math.Min(dampeningTime, 1));
        (translationSpeedX, translationSpeedY, translationSpeedZ) = (speeds.X, speeds.Y, speeds.Z);
        Owner.Move(speeds * dt);
        // The fall speed is kept apart from the speeds, so neither damping nor the threshold
        // touches it.
        gravityAdd += gravity * dt;
        Owner.Position += new Vector3(0, gravityAdd * dt, 0);
    }

    /// <summary>
    /// Taking off half the spread centres the draw: with a spread of 4, a fraction of 0.25 gives
    /// -1.
    /// </summary>
    private static float Spread(float spread) => Dice.Fraction() * spread - spread * 0.5f;
}

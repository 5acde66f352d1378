/*
 * Records the plank's pose at start, then runs a timed routine when the rear wheel leaves: wait,
 * let the body fall, wait again, restore. The blast appears at once, ahead of the fall.
 */
namespace Korvex.Game;

/// <summary>A plank that blasts and falls just after the 3D bike's rear wheel leaves it, and is back 6.4 s later.</summary>
public sealed class Bridge : Component
{
    private const float FallAfter = 0.1f;
    private const float BlastLife = 1.25f;
    private const float Falling = 1.3f;
    private const float Gone = 5;

    public SceneObject? effect;
    public Template? Blast;
    private Vector3 startpos;
    private Quaternion startrot;
    private Vector3 effectpos;

    protected override void OnStart()
    {
        (startpos, startrot) = (Owner.Position, Owner.Rotation);
        if (effect is null) return;

        effectpos = effect.Position;
        // The effect object only marks where the blast goes, so its position is read and the
        // object hidden.
        effect.SwitchOff();
    }

    protected override void OnCollisionExit(Collision3D collision)
    {
        // Without a Blast template the plank doesn't fall either.
        if (collision.Object.Tag != Tags.RearWheel || Blast is null) return;

        Begin(waitforblast());
        Blast.Spawn(effectpos).Destroy(BlastLife);
    }

    private IEnumerable<Wait> waitforblast()
    {
        yield return Wait.For(FallAfter);

        Body3D? plank = Owner.Get<Body3D>();
        plank?.UsesGravity = true;
        plank?.Kind = BodyKind.Dynamic;
        yield return Wait.For(Falling);
        // The waits add up to 0.1 + 1.3 + 5 = 6.4 seconds.
        yield return Wait.For(Gone);

        Owner.Place(startpos, startrot);
        // Kinematic again, the plank holds its restored place until the next exit.
        plank?.Kind = BodyKind.Kinematic;
        plank?.UsesGravity = false;
    }
}

/*
 * Translates wheel contacts into two static flags and, on each physics step, the raised flags into
 * forces on the bike. OnTriggerEnter raises boosterEnable itself and leaves dynamite to Blast,
 * which also reports the crash and hides the forks. The flags are lowered by EndBoost and
 * EndBlast, which OnPhysicsStep schedules.
 */
namespace Korvex.Game;

/// <summary>The 3D bike's wheel sensor: a booster pushes the frame for a second, and dynamite blows the bike up.</summary>
public sealed class tireCamSwitch : Component
{
    private const float BoostSeconds = 1;
    private const float BlastSeconds = 1;
    private static readonly Vector3 BoostPush = new(1500, 0, 0);
    private static readonly Vector3 FireOffset = new(-0.3f, 0, 0.2f);

    /// <summary>
    /// Static, so a flag raised by one instance drives OnPhysicsStep in every running instance.
    /// </summary>
    public static bool boosterEnable;
    public static bool bombblasted;

    /// <summary>The explosion that dynamite shows; the scene supplies it.</summary>
    public static SceneObject? objex;

    public ParticleSystem? firee;
    private SceneObject? frame;

    protected override void OnStart()
    {
        // Looked up just once; without a frame at this point the pushes on it are skipped.
        frame = SceneObject.Find(Scene3DNames.Frame);
        (boosterEnable, bombblasted) = (false, false);
    }

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.Name == Scene3DNames.Booster)
        {
            boosterEnable = true;
            Log.Info("boosterEnable " + boosterEnable);
        }
        else if (other.Name == Scene3DNames.Dynamite) Blast(other.Owner);
    }

    protected override void OnPhysicsStep()
    {
        if (boosterEnable)
        {
            After(BoostSeconds, EndBoost);
            frame?.Get<Body3D>()?.AddForce(BoostPush);
            if (firee is not null)
            {
                firee.Emit(1);
                // Trails the wheel against the push along x: a wheel at (10, 2, 0) puts the fire
                // at (9.7, 2, 0.2).
                firee.Owner.Position = Owner.Position + FireOffset;
            }
        }

        // Boost and blast are independent, so both can push in the same step.
        if (!bombblasted) return;

        After(BlastSeconds, EndBlast);
        frame?.Get<Body3D>()?.AddForce(new(-200, 400, 0));
        SceneObject.Find(Scene3DNames.FrontWheel)?.Get<Body3D>()?.AddForce(new(-30, 50, 0));
        SceneObject.Find(Scene3DNames.RearWheel)?.Get<Body3D>()?.AddForce(new(-10, 10, 0));
    }

    private void Blast(SceneObject dynamite)
    {
        Motorcycle_Controller.crash = true;
        bombblasted = true;
        Log.Info(Owner.Parent?.Tag + ":: BombTag");
        if (objex.Alive is { } explosion)
        {
            explosion.Position = dynamite.Position;
            // A blast that is already playing is moved but not restarted.
            if (explosion.Get<ParticleSystem>() is { IsPlaying: false } fire) fire.Play();
        }

        SceneObject.Find(Scene3DNames.FrontFork)?.SwitchOff();
        SceneObject.Find(Scene3DNames.RearFork)?.SwitchOff();
    }

    private static void EndBoost() => boosterEnable = false;

    private static void EndBlast() => bombblasted = false;
}

namespace Korvex.Game;

/// <summary>
/// The prototype bike's engine and skid sounds: an idle that fades into a high note as the revolutions rise, a click on
/// each gear change, and a skid while the rear tyre slides or the front brake locks.
/// </summary>
public sealed class BikeSound : Component
{
    private const float SlidingGrip = 0.5f;
    private const float Moving = 1;
    private const float IdleAfter = 1;

    public Pro_Bike? linkToBike;
    public int lastGear;
    public AudioSource? highRPMAudio;
    public AudioSource? skidSound;
    public AudioClip? engineStartSound;
    public AudioClip? gearingSound;
    public AudioClip? IdleRPM;
    public AudioClip? highRPM;
    public AudioClip? skid;
    public bool isSkidingFront;
    public bool isSkidingRear;

    private AudioSource engine = null!;

    protected override void OnStart()
    {
        engine = Owner.Need<AudioSource>();
        highRPMAudio = Owner.Add(new AudioSource { Loop = true, Clip = highRPM, Pitch = 0, Volume = 0 });
        skidSound = Owner.Add(new AudioSource { Clip = skid });
        linkToBike = Owner.Need<Pro_Bike>();
        StartEngine();
        lastGear = linkToBike.CurrentGear;
    }

    protected override void OnFrame()
    {
        if (linkToBike is not { } bike || highRPMAudio is null || skidSound is null) return;

        float share = MathF.Abs(bike.EngineRPM / bike.MaxEngineRPM);
        (engine.Pitch, engine.Volume) = (share + 1, 1 - share);
        (highRPMAudio.Pitch, highRPMAudio.Volume) = (share, share);

        if (Input.KeyHeld(Key.R))
        {
            engine.Stop();
            engine.Pitch = 1;
            StartEngine();
        }

        if (bike.CurrentGear != lastGear)
        {
            if (gearingSound is not null) engine.PlayOnce(gearingSound);
            lastGear = bike.CurrentGear;
        }

        bool moving = bike.bikeSpeed > Moving;
        bool rearSlides = bike.coll_rearWheel.SidewaysStiffness < SlidingGrip;
        isSkidingRear = Skid(isSkidingRear, rearSlides, moving);
        bool frontLocks = bike.coll_frontWheel.BrakeTorque >= bike.frontBrakePower;
        isSkidingFront = Skid(isSkidingFront, frontLocks, moving);
    }

    /// <summary>Starts the skid when it begins and stops it when it ends; each wheel keeps its own flag.</summary>
    private bool Skid(bool skidding, bool sliding, bool moving)
    {
        if (sliding && !skidding && moving)
        {
            skidSound!.Play();
            return true;
        }

        if (!sliding && skidding || !moving)
        {
            skidSound!.Stop();
            return false;
        }

        return skidding;
    }

    private void StartEngine()
    {
        if (engineStartSound is not null) engine.PlayOnce(engineStartSound);
        Begin(EngineWork());
    }

    private IEnumerable<Wait> EngineWork()
    {
        yield return Wait.For(IdleAfter);
        engine.Clip = IdleRPM;
        engine.Play();
        highRPMAudio?.Play();
    }
}

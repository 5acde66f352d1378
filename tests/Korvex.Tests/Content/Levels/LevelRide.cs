using Korvex.Tests.Content.Rigs;
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Content.Levels;

/// <summary>A level built with the campaign bike's rig on its start, a driver on the frame and probes on the bike's parts.</summary>
internal sealed class LevelRide : IDisposable
{
    private readonly PhysicsRun run;

    public LevelRide(Template level, Vector2 start = default)
    {
        // A ride finished by an earlier test must not keep this one from finishing.
        GameState.Restart();
        GameController.levelCompleteEvent += NoteFinish;
        run = new PhysicsRun(scene =>
        {
            Level = scene.Add(level.Make());
            SceneObject rig = scene.Add(BikeRig2D.Build(start));
            Frame = rig.Part(BikeRig2D.FrameName);
            Driver = Frame.Add(new RideDriver());
            foreach (string part in (string[])[BikeNames.FrontWheel, BikeNames.RearWheel, BikeNames.Body]) rig.Part(part).Add(new TriggerProbe(Entered));
            rig.Part(BikeNames.Body).Add(new TouchProbe(BodyTouched));
        });
    }

    public SceneObject Level { get; private set; } = null!;

    public SceneObject Frame { get; private set; } = null!;

    public RideDriver Driver { get; private set; } = null!;

    /// <summary>The triggers that the wheels and the body entered, in order.</summary>
    public List<string> Entered { get; } = [];

    /// <summary>The pieces that the bike's body, which a rider's fall would bring down, has struck.</summary>
    public List<string> BodyTouched { get; } = [];

    /// <summary>Where the bike was when the level controller heard of the finish.</summary>
    public Vector3? FinishedAt { get; private set; }

    /// <summary>Ticks until the condition holds; false when the time ran out first.</summary>
    public bool RideUntil(Func<LevelRide, bool> condition, float seconds)
    {
        for (int tick = 0; tick < seconds * GameTime.TicksPerSecond; tick++)
        {
            run.Tick();
            if (condition(this)) return true;
        }

        return false;
    }

    private void NoteFinish() => FinishedAt ??= Frame.Position;

    public void Dispose()
    {
        run.Dispose();
        GameController.levelCompleteEvent -= NoteFinish;
    }
}

/*
 * Checks what the follow camera shows and how its distance and angle react to view triggers and a
 * pending crash. ChaseView sets up a lone body named like the front wheel, which Traveller moves
 * at constant speed, and the camera that follows it. A test then meets a trigger or sets the crash
 * flag, waits for the easing and compares. The angle and the crash flag are static and outlive a
 * run, so ChaseView sets the first when created and clears the second when disposed.
 */
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Game.Ride.Camera;

public sealed class ChaseCameraTests
{
    /// <summary>
    /// Lies within the 16 to 17.5 that RideTests expects of the real bike at full throttle.
    /// </summary>
    private const float BikeSpeed = 17;

    [Fact]
    public void Following_a_bike_at_full_speed_it_shows_fifteen_units_of_track_ahead_with_the_bike_left_of_centre()
    {
        using var view = new ChaseView();
        view.Run.Wait(3);

        Vector3 bike = view.Target.Position;
        Vector3 onScreen = view.Lens.ToScreen(bike);
        Vector3 ahead = view.Lens.ToScreen(bike + new Vector3(15, 0, 0));

        Assert.InRange(onScreen.X, Screen.Size.X * 0.2f, Screen.Size.X * 0.5f);
        Assert.InRange(onScreen.Y, Screen.Size.Y * 0.25f, Screen.Size.Y * 0.75f);
        Assert.InRange(ahead.X, 0, Screen.Size.X);
    }

    [Theory]
    [InlineData(Tags.LongView, 2.5f, 10)]
    [InlineData(Tags.LongView2, 3.75f, 10)]
    public void A_long_view_trigger_widens_the_distance_and_a_normal_view_trigger_brings_it_back(string tag, float factor, float angle)
    {
        using var view = new ChaseView();
        view.Run.Wait(1);

        view.Meet(tag);
        // The trigger's near edge is 1 - 0.25 - 0.36 = 0.39 units from the wheel's rim, about 0.02
        // s at this speed, so nearly all 8 seconds are left for the easing.
        view.Run.Wait(8);
        Assert.Equal(ChaseCameraRig.Distance * factor, view.Follow.distance, 0.1f);
        Assert.Equal(angle, SmoothFollowCs.angle, 0.1f);

        view.Meet(Tags.NormalView);
        view.Run.Wait(8);
        Assert.Equal(ChaseCameraRig.Distance, view.Follow.distance, 0.1f);
        Assert.Equal(20, SmoothFollowCs.angle, 0.1f);
    }

    [Fact]
    public void A_pending_crash_pulls_the_camera_in_within_a_few_frames_unless_a_long_view_is_on()
    {
        using var view = new ChaseView();
        view.Run.Wait(1);

        Menu_Korvex.goingtoFail = true;
        view.Run.Tick(20);
        Assert.InRange(view.Follow.distance, 0.9f, 1.5f);
        Assert.Equal(2, view.Follow.Fardistance);

        // The crash flag is still set here; with the long view on, the distance goes to the
        // Fardistance of 2 instead of staying pulled in.
        view.Follow.Islongview = true;
        view.Run.Wait(6);
        Assert.Equal(2, view.Follow.distance, 0.1f);
        Menu_Korvex.goingtoFail = false;
    }

    /// <summary>The level scene's camera behind a target that travels along the track at the bike's top speed.</summary>
    private sealed class ChaseView : IDisposable
    {
        public ChaseView()
        {
            // Set before the run starts, since a long view in an earlier test leaves the static
            // angle at 10.
            SmoothFollowCs.angle = 20;
            Run = new PhysicsRun(scene =>
            {
                Follow = ChaseCameraRig.AddTo(scene);
                // The name matters: Checkcamtrigger tells the front wheel from other bodies by it.
                Target = scene.Add(BikeNames.FrontWheel);
                Target.Add(new Body2D { GravityScale = 0, MaySleep = false });
                Target.Add(new CircleCollider2D { Radius = 0.36f });
                Target.Add(new Traveller());
                Follow.player = Target;
            });
            // Follow is assigned while the run is built, so this has to come after it. The type is
            // written in full because Camera alone means the enclosing namespace here.
            Lens = Follow.Owner.Need<Korvex.Engine.Camera>();
        }

        public PhysicsRun Run { get; }

        public SmoothFollowCs Follow { get; private set; } = null!;

        public SceneObject Target { get; private set; } = null!;

        public Korvex.Engine.Camera Lens { get; }

        /// <summary>Puts a camera trigger with the given tag where the front wheel is about to pass.</summary>
        public void Meet(string tag)
        {
            SceneObject trigger = Scenes.Active.Add(new SceneObject("Trigger") { Tag = tag, LocalPosition = Target.Position + new Vector3(1, 0, 0) });
            trigger.Add(new BoxCollider2D { Size = new(0.5f, 40), IsTrigger = true });
            trigger.Add(new Checkcamtrigger());
        }

        public void Dispose()
        {
            Run.Dispose();
            Menu_Korvex.goingtoFail = false;
        }
    }

    private sealed class Traveller : Component
    {
        /// <summary>
        /// Setting the velocity anew at each physics step keeps the target at full speed whatever
        /// else acts on the body.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Need<Body2D>().Velocity = new(BikeSpeed, 0);
    }
}

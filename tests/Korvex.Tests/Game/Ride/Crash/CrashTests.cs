/*
 * Rides the bike of a RideStage into an obstacle or trigger and checks what follows. Each test
 * hands the stage a callback that adds to or prepares the scene before the ride. Those that need
 * motion then hold the throttle key and wait for a state such as holded turning 1 or a save point
 * being stored. The checks read the bike, the camera, FailNotices and static state such as
 * GameTime, GameController and Menu_Korvex. Waits add up, so moving or lengthening one shifts the
 * moment at which the checks after it look.
 */
namespace Korvex.Tests.Game.Ride;

/// <summary>Crashes of the real bike: a head contact, water and a bomb, and what the track's triggers do.</summary>
public sealed class CrashTests
{
    /// <summary>
    /// The x of the bar's middle. The ragdoll test also takes its limit from it: 14 - 6 = 8 is the
    /// furthest back the bike may end up.
    /// </summary>
    private const float BarX = 14;

    [Fact]
    public void A_head_contact_crashes_into_the_ragdoll_in_slow_motion_and_fails_the_level_once()
    {
        using var ride = new RideStage(LowBar);
        // Checked before the crash so that the later check on Hipp proves a change of target, not
        // a starting value.
        Assert.Equal(ride.Bike.Owner, ride.Camera.player);
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => ride.Bike.holded == 1, seconds: 4), "the rider hit the bar");
        Assert.Equal(ride.Bike.Hipp, ride.Camera.player);
        Assert.Equal(0.3f, GameTime.Scale);
        Assert.True(Menu_Korvex.goingtoFail);
        Assert.True(ride.Bike.bike3d_col!.Need<Body3D>().Kind == BodyKind.Dynamic);
        Assert.True(ride.Bike.PhChar!.Need<Ragdoll>().IsReleased);
        Assert.False(ride.Bike.AnChar!.IsActive);

        // Both time differences below count from here in game time. A precision of 1 rounds to one
        // decimal, so the slow motion passes when it ends about 0.15 to 0.25 after this point.
        float crashedAt = GameTime.Now;
        Assert.True(ride.WaitUntil(() => GameTime.Scale == 1, seconds: 2));
        Assert.Equal(0.2f, GameTime.Now - crashedAt, 1);

        Assert.True(ride.WaitUntil(() => ride.FailNotices > 0, seconds: 3));
        Assert.Equal(2, GameTime.Now - crashedAt, 1);
        // The fail notice comes while holded is still 1; only within the following second does it
        // turn 2 and the camera lets go.
        Assert.Equal(1, ride.Bike.holded);
        Assert.True(ride.WaitUntil(() => ride.Bike.holded == 2, seconds: 1));
        // Noted once the camera is released. The exact comparison four seconds later fails if the
        // camera still follows the hips at all.
        Vector3 released = ride.Camera.Owner.Position;

        ride.Wait(4);
        Assert.Equal(1, ride.FailNotices);
        Assert.Equal(released, ride.Camera.Owner.Position);
    }

    [Fact]
    public void The_ragdoll_takes_over_the_riders_pose_without_a_jump_and_lands_on_the_track()
    {
        using var ride = new RideStage(LowBar);
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => ride.Bike.holded == 1, seconds: 4));

        // The animated rider is hidden where he stood; the skin took his pose and has moved one 3D step since.
        Animator shown = ride.Bike.AnChar!.Need<Animator>();
        RagdollSkin skin = ride.Bike.PhChar!.Need<RagdollSkin>();
        Assert.True(skin.Skin!.IsActive);
        // Bones are paired by name and the largest gap is kept, so a single misplaced bone fails
        // the test.
        float jump = skin.Bones.Max(bone => Vector3.Distance(bone.Position, shown.Bone(bone.Name)!.Position));
        Assert.True(jump < 0.2f, $"the skin's bones stand {jump} from the rider's");

        // The throttle stays held after the camera lets go, when the ride step runs again.
        ride.Wait(5);
        Assert.Equal(2, ride.Bike.holded);
        Ragdoll ragdoll = skin.Owner.Need<Ragdoll>();
        SceneObject bike = ride.Bike.bike3d_col!;
        Assert.All(ragdoll.Bones, bone => Assert.InRange(bone.Owner.Position.Y, -0.05f, 1.5f));
        Assert.True(bike.Position.Y > 0, $"the bike at {bike.Position}");
        Assert.True(bike.Position.X > BarX - 6, "the bike tumbled on, or back, from the bar");

        foreach (Body2D wheel in (ReadOnlySpan<Body2D>)[ride.Bike.frontwheel!, ride.Bike.backwheel!])
        {
            // Both wheels must still sit near the frame after the tumble; one torn off or pushed
            // into it would leave this range.
            float apart = Vector3.Distance(wheel.Owner.Position, ride.Bike.Owner.Position);
            Assert.InRange(apart, 0.6f, 0.9f);
        }
    }

    [Fact]
    public void Water_converts_the_rider_without_slow_motion_and_fails_after_two_seconds()
    {
        using var ride = new RideStage(scene =>
        {
            SceneObject water = scene.Add(RCollisionTester.WaterTrigger, new(12, 1.5f, 0));
            // With its middle at (12, 1.5) the water covers x from 10 to 14 and y from 0 to 3, so
            // the bike can't pass over or under it.
            water.Add(new BoxCollider2D { Size = new(4, 3), IsTrigger = true });
        });
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => ride.Bike.holded == 1, seconds: 4));
        Assert.Equal(1, GameTime.Scale);

        // The waits of 1.9 and 0.2 seconds bracket the notice: none by 1.9 seconds after contact,
        // one by 2.1.
        ride.Wait(1.9f);
        Assert.Equal(0, ride.FailNotices);
        ride.Wait(0.2f);
        Assert.Equal(1, ride.FailNotices);
        ride.Wait(2);
        // About four seconds after the water holded has still not become 2, whereas after the bar
        // it does so within a second of the notice.
        Assert.NotEqual(2, ride.Bike.holded);
    }

    [Fact]
    public void A_bomb_under_a_wheel_throws_bike_and_rider_and_is_gone()
    {
        using var ride = new RideStage(scene =>
        {
            SceneObject bomb = scene.Add("Bomb", new(8, 0.2f, 0));
            // The collider and the trigger sit on a child with the name BombShape, yet it is the
            // parent "Bomb" that must vanish. The circle reaches from y -0.1 to 0.5, low enough
            // for a wheel to meet it.
            SceneObject shape = bomb.AddChild(BikeTrigger.BombShape);
            shape.Add(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
            shape.Add(new BikeTrigger());
        });
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => ride.Bike.holded == 1, seconds: 4));
        ride.Tick();
        Assert.Null(SceneObject.Find("Bomb"));
        Assert.NotNull(SceneObject.Find(BikeTrigger.FireExplosion));

        SceneObject bike = ride.Bike.bike3d_col!;
        SceneObject hips = ride.Bike.PhChar!.Part(BikeNames.Hips);
        float bikeTop = 0;
        float hipsTop = 0;
        // The two peaks are kept apart because bike and hips may be highest in different ticks.
        for (int tick = 0; tick < 90; tick++)
        {
            ride.Tick();
            (bikeTop, hipsTop) = (MathF.Max(bikeTop, bike.Position.Y), MathF.Max(hipsTop, hips.Position.Y));
        }

        Assert.True(bikeTop > 2 && hipsTop > 2.5f, $"bike rose to {bikeTop}, hips to {hipsTop}");
        ride.Wait(2);
        Assert.Equal(1, ride.FailNotices);
    }

    [Fact]
    public void A_save_point_stores_the_place_each_pass_and_lights_up_only_the_first()
    {
        using var ride = new RideStage(scene =>
        {
            SceneObject effects = scene.Add("Effects");
            SceneObject flare = effects.AddChild("Flare");
            // The flare lasts 0.2 seconds, so the half-second wait further down outlives it before
            // the second pass.
            effects.Add(new GameEffectsControler { savePointEffect = flare.Add(new ParticleSystem { Duration = 0.2f }) });

            SceneObject point = scene.Add("SavePoint", new(10, 1, 0));
            point.Add(new BoxCollider2D { Size = new(1, 2), IsTrigger = true });
            SceneObject lamp = point.AddChild("Lamp");
            point.Add(new BikeTrigger
            {
                Type = triggerType.isSavePoint,
                savePointLight = lamp.Add(new MeshRenderer { SharedMaterials = [new Material("Lamp") { Colour = Colour.Red }] }),
                savePointLight2 = lamp.Add(new Lamp { Colour = Colour.Red }),
            });
        });
        ParticleSystem flare = GameEffectsControler.instance!.savePointEffect!;
        RideStage.Hold(Key.Up);
        Assert.True(ride.WaitUntil(() => GameController.savepoint != GameController.NoSavePoint, seconds: 3));
        Assert.Equal(new Vector3(10, 1, 0), GameController.savepoint);
        // The flare is put three units below the save point: 1 - 3 = -2.
        Assert.Equal(new Vector3(10, -2, 0), flare.Owner.Position);
        Assert.True(flare.IsPlaying);
        Assert.Equal(Colour.Green, SceneObject.Find("Lamp")!.Need<Lamp>().Colour);

        ride.Wait(0.5f);
        // Sets up a second pass: the stored place is cleared, the flare is moved to the origin,
        // and the same save point is put 8 units ahead of the bike. A new stored place with the
        // flare still at the origin shows that the pass counted but did not light up again.
        GameController.savepoint = GameController.NoSavePoint;
        flare.Owner.Position = Vector3.Zero;
        SceneObject.Find("SavePoint")!.Position = new(ride.Frame.Position.X + 8, 1, 0);
        Assert.True(ride.WaitUntil(() => GameController.savepoint != GameController.NoSavePoint, seconds: 2));
        Assert.Equal(Vector3.Zero, flare.Owner.Position);
    }

    [Fact]
    public void A_new_ride_starts_at_the_save_point()
    {
        // The save point is stored while the stage builds its scene, so it is there before the
        // ride's first tick.
        using var ride = new RideStage(_ => GameController.savepoint = new Vector3(40, 0, 0));
        ride.Tick();
        Assert.Equal(40, ride.Part(BikeRig2D.RootName).Position.X, 3);
        Assert.InRange(ride.Frame.Position.X, 39, 41);
    }

    // A beam that only the rider's head and chest can meet.
    private static void LowBar(Scene scene)
    {
        // Centred at 2.1 and 1.4 high, the bar hangs from y 1.4 to 2.8, which leaves room for the
        // bike underneath.
        SceneObject bar = scene.Add("Bar", new(BarX, 2.1f, 0));
        bar.Add(new BoxCollider2D { Size = new(0.4f, 1.4f) });
    }
}

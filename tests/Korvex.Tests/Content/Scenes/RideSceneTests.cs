/*
 * Plays the real level scene with scripted riders and checks what follows from finishing,
 * crashing, blowing up and replaying. LevelRide.Open sets up the stored values and the level
 * before the scene starts. RideUntil then hands the keys to a rider and ticks until a condition
 * holds, and Wait lets go of the keys so that panels can open. Bikes, panels and stored values are
 * looked up globally, so they belong to whichever ride is open, and a bike object must be kept in
 * a variable to be recognised later.
 */
using Korvex.Tests.Game.Menus;

namespace Korvex.Tests.Content.Scenes;

/// <summary>The level scene as a player rides it: the finish pays, a crash fails the ride, a save point is where a replay starts.</summary>
public sealed class RideSceneTests
{
    private const float FailNotice = 2;
    /// <summary>
    /// How far above the water the bike's body may still be when the rider touches it.
    /// </summary>
    private const float RiderReach = 2.5f;

    [Fact]
    public void Riding_through_the_finish_opens_the_complete_page_and_stores_the_score_the_coins_and_the_next_level()
    {
        using var ride = LevelRide.Open(world: 1, level: 1, before: () =>
        {
            // Known starting values, stored before the level is chosen, let the sums at the end be
            // exact.
            PlayerPrefManager.setIntVal(PlayerPrefManager.levels_Wa_Unlocked, 1);
            PlayerPrefManager.setIntVal("totalCoins_KX", 100);
            PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, 500);
        });

        int coins = Coins(ride.Run);
        Assert.True(ride.RideUntil(new ExpertRider(), () => GameController.isLevelCompleted, seconds: 60), "the expert reached the finish");
        // A taken coin leaves the scene, so the difference in count is the number the expert
        // picked up. That depends on his line, which is why the expected total is worked out from
        // it.
        int taken = coins - Coins(ride.Run);
        // The page must not be up yet at the moment of finishing; it opens during the wait that
        // follows.
        Assert.False(SceneObject.Find("LevelComplete")?.IsActive ?? false);
        ride.Wait(2);

        Assert.True(SceneObject.Find("LevelComplete")?.IsActive);
        Assert.Equal(2, PlayerPrefManager.getIntVal(PlayerPrefManager.levels_Wa_Unlocked, 0));
        // The starting 100, the reward of 2000 and the coins taken: with 10 taken, 2100 + 10 *
        // Worth.
        Assert.Equal(100 + 2000 + taken * GainCoinScript.Worth, PlayerPrefManager.getIntVal("totalCoins_KX", 0));
        Assert.Equal(500 + GameController.fixedscores[0], PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0));
        Assert.Equal("Cash Reward :   2000", GameController.Instance!.summaryTxts[1].Text);
        Assert.False(LevelRide.FailPanel?.IsActive ?? false);
    }

    [Fact]
    public void A_contact_crash_slows_time_and_shows_the_fail_panel_two_seconds_later_with_the_hosts_advert()
    {
        using var ride = LevelRide.Open(world: 1, level: 1);

        Assert.True(ride.RideUntil(new WheelieRider(), () => LevelRide.Crashed, seconds: 20), "the bike went over");
        Assert.Equal(0.3f, GameTime.Scale);
        float crashedAt = GameTime.Now;
        Assert.True(ride.Run.WaitUntil(() => LevelRide.FailPanel?.IsActive ?? false, seconds: 5));

        // Compared after rounding to one decimal, since the panel can only appear on a tick.
        Assert.Equal(FailNotice, GameTime.Now - crashedAt, 1);
        Assert.False(GameController.isLevelCompleted);
        // Exactly one such line is allowed, so asking the host twice for one crash fails as well.
        Assert.Single(ride.Run.Log, line => line.Text == "ShowDie");
    }

    [Fact]
    public void Landing_short_in_the_river_crashes_at_full_speed_of_time_and_fails_the_ride()
    {
        using var ride = LevelRide.Open(world: 1, level: 1);

        // Too slow for the first kicker: the bike drops into the river below the gap.
        Assert.True(ride.RideUntil(new CrawlRider(speed: 6), () => LevelRide.Crashed, seconds: 20), "the bike came down");
        // Unlike a crash by contact, which drops the time scale to 0.3, falling into the water
        // leaves it at 1.
        Assert.Equal(1, GameTime.Scale);
        // The rider, thrown forward over the falling bike, meets the water first.
        float aboveWater = ride.Bike.body.Position.Y - Korvex.Content.Stage.WaterLevel;
        Assert.True(aboveWater is > 0 and < RiderReach, $"the bike crashed {aboveWater} above the water");
        float crashedAt = GameTime.Now;
        Assert.True(ride.Run.WaitUntil(() => LevelRide.FailPanel?.IsActive ?? false, seconds: 5));

        Assert.Equal(FailNotice, GameTime.Now - crashedAt, 1);
    }

    [Fact]
    public void Rolling_into_a_bomb_blows_it_up_and_throws_the_bike_and_the_rider()
    {
        // Starting from the first save point puts the slow rider on the stretch with the bomb,
        // since he cannot clear the gap before it.
        Vector3 save = RideRun.SavePoints(world: 1, level: 1)[0];
        using var ride = LevelRide.Open(world: 1, level: 1, from: save);
        int bombs = Bombs(ride.Run);

        Assert.True(ride.RideUntil(new CrawlRider(speed: 6), () => LevelRide.Crashed, seconds: 30), "the bike reached the bomb");
        // One more tick lets the bomb leave the scene and the blast's push show in the bike's
        // velocity.
        ride.Run.Tick();

        Assert.Equal(bombs - 1, Bombs(ride.Run));
        // The blast may carry the "(Clone)" ending of a copied object or the bare name, so both
        // are tried.
        SceneObject? blast = SceneObject.Find(BikeTrigger.FireExplosion + "(Clone)") ?? SceneObject.Find(BikeTrigger.FireExplosion);
        Assert.NotNull(blast);
        Assert.True(ride.Bike.bike3d_col!.Need<Body3D>().Velocity.Y > 1, "the blast lifts the bike");

        // Its embers fly apart on ways of their own and are gone soon after; its smoke rises.
        SceneObject embers = blast.Children.First(child => child.Name == "Embers");
        SceneObject smoke = blast.Children.First(child => child.Name == "Smoke");
        (Vector3 burst, float smokeAt) = (embers.Position, smoke.Position.Y);
        ride.Run.Wait(0.4f);
        Assert.All(embers.Children, ember => Assert.True(Vector3.Distance(ember.Position, burst) > 0.5f, $"an ember stayed at {ember.Position}"));
        // No two embers may share a place, which would mean that they fly as one.
        Assert.Equal(embers.Children.Count, embers.Children.Select(ember => ember.Position).Distinct().Count());
        Assert.True(smoke.Position.Y > smokeAt + 0.5f);
        // With the 0.4 before, 1.5 seconds have passed since the blast was examined, and the
        // embers must be gone by then.
        ride.Run.Wait(1.1f);
        Assert.Empty(embers.Children);
        Assert.True(ride.Run.WaitUntil(() => LevelRide.FailPanel?.IsActive ?? false, seconds: 5));
    }

    [Fact]
    public void After_a_crash_past_a_save_point_the_replay_starts_at_the_save_point()
    {
        Vector3 save = RideRun.SavePoints(world: 1, level: 1)[0];
        using var ride = LevelRide.Open(world: 1, level: 1);

        Assert.True(ride.RideUntil(new ExpertRider(), () => GameController.savepoint != GameController.NoSavePoint, seconds: 30));
        Assert.Equal(save, GameController.savepoint);
        // The wheelie rider takes over the same running ride; RideUntil first releases the
        // expert's keys, so none stays held down.
        Assert.True(ride.RideUntil(new WheelieRider(), () => LevelRide.Crashed, seconds: 20), "the bike went over");
        Assert.True(ride.Run.WaitUntil(() => LevelRide.FailPanel?.IsActive ?? false, seconds: 5));
        // Kept to tell the replay's bike from this one, since ride.Bike gives whichever bike is
        // alive.
        RBike crashed = ride.Bike;

        ride.Wait(1);
        Devices.KeyChanged(Key.Enter, down: true);
        Devices.KeyChanged(Key.Enter, down: false);
        // There may be no living bike while the level reloads, so the pattern has to skip null
        // before comparing.
        Assert.True(ride.Run.WaitUntil(() => RBike.obj.Alive is { } bike && bike != crashed, seconds: 3), "the level started again");
        ride.Run.Tick();

        // A precision of 0 rounds both to whole units, which leaves room for the bike to settle in
        // its first ticks.
        Assert.Equal(save.X, ride.Bike.body.Position.X, 0);
        Assert.False(LevelRide.FailPanel?.IsActive ?? false);
    }

    [Fact]
    public void The_ride_plays_its_music_and_the_engine_from_the_start()
    {
        using var ride = LevelRide.Open(world: 1, level: 1);
        ride.Wait(1);

        SoundManager sound = SoundManager.obj!;
        Assert.Equal((GameSounds.RideMusic, true), (sound.MUSICSOURCE[0].Clip, sound.MUSICSOURCE[0].IsPlaying));
        Assert.Equal((GameSounds.Engine, true), (sound.SOURCE4?.Clip, sound.SOURCE4?.IsPlaying));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void The_keys_on_the_skip_offer_answer_the_offer_and_not_the_fail_panel_under_it(Key key)
    {
        using var ride = LevelRide.Open(world: 1, level: 1);
        Assert.True(ride.RideUntil(new WheelieRider(), () => LevelRide.Crashed, seconds: 20), "the bike went over");
        Assert.True(ride.Run.WaitUntil(() => Widgets.Find<Button>("SkipLevel") is not null, seconds: 5));
        ride.Wait(1);
        RBike crashed = ride.Bike;

        ride.Run.Tap("SkipLevel");
        ride.Run.Press(key);
        ride.Wait(1);

        // The same bike shows that the key did not restart the level through the fail panel
        // underneath, and the scene's name that it did not leave the ride.
        Assert.Same(crashed, RBike.obj.Alive);
        Assert.Equal(SceneNames.Ride, Korvex.Engine.Scenes.Active.Name);
        // Escape turns the offer down and leaves the fail panel showing; after Enter the panel
        // must not be active.
        Assert.Equal(key == Key.Escape, LevelRide.FailPanel?.IsActive ?? false);
    }

    [Theory]
    [InlineData(1, "CanyonWorld", "HarbourWorld")]
    [InlineData(2, "HarbourWorld", "CanyonWorld")]
    public void A_level_stands_in_its_own_worlds_backdrop_and_the_other_world_is_not_built(int world, string shown, string other)
    {
        using var ride = LevelRide.Open(world, level: 1);

        Assert.True(SceneObject.Find(shown)?.Children.Count > 0, $"{shown} is shown");
        // Looks through the scene's roots, so a backdrop that was built and merely hidden would
        // fail too.
        Assert.DoesNotContain(ride.Run.Scene.Roots, root => root.Name == other);
    }

    /// <summary>
    /// Goes by the part's name through the whole tree, as bombs sit below the level's root.
    /// </summary>
    private static int Bombs(GameRun run) => run.Scene.Roots.Sum(root => root.Tree().Count(part => part.Name == PieceNames.Bomb));

    private static int Coins(GameRun run) => run.Scene.Roots.Sum(root => root.AllBelow<GainCoinScript>().Count());
}

/*
 * Checks when the opponent's bike appears, how it answers the joystick values handed to it, and
 * how it is put back on the track. The first test uses the full ride scene; the others use
 * OnTrack, which adds the opponent to a RideStage and switches it on. From then on the opponent
 * moves by PassJoyStickValues and Regenerate, while the player's bike gets no input.
 */
namespace Korvex.Tests.Game.Ride.Opponent;

public sealed class OpponentTests
{
    private static readonly Vector2 OpponentStart = new(20, 0);

    [Fact]
    public void The_level_holds_the_opponent_switched_off_and_only_a_race_would_show_it()
    {
        using var run = GameRun.Start(SceneNames.Ride);
        run.Wait(1);
        SceneObject opponent = Assert.Single(run.Scene.Roots, root => root.Name == BikeNames.Opponent);
        Assert.False(opponent.IsActive);
        Assert.False(Menu_Korvex.IsMultiPlayer);

        BikeUpgrade garage = run.Scene.Roots.SelectMany(root => root.AllBelow<BikeUpgrade>()).Single();
        // ShowBike is called twice with only IsMultiPlayer changed in between, so the flag alone
        // accounts for the opponent appearing.
        garage.ShowBike();
        Assert.False(opponent.IsActive);

        Menu_Korvex.IsMultiPlayer = true;
        garage.ShowBike();
        Assert.True(opponent.IsActive);
        Assert.Same(opponent.GetBelow<RBikeOpponent>(), RBikeOpponent.Instance);
    }

    [Fact]
    public void With_no_values_handed_in_it_rolls_on_a_closed_throttle()
    {
        using var ride = OnTrack(out RBikeOpponent opponent);
        ride.Wait(2);

        Assert.Equal((0f, 0f), (opponent._horizontal, opponent._vertical));
        // Both rays must hit, otherwise a bike that hangs or falls with little forward speed would
        // pass as one rolling on the ground.
        Assert.True(opponent.rayHit_front.Hit && opponent.rayHit_back.Hit);
        Assert.InRange(opponent.body.Velocity.X, -0.2f, 0.2f);
    }

    [Fact]
    public void Handed_full_throttle_and_lean_it_drives_like_the_campaign_bike_and_lifts_its_front()
    {
        using var ride = OnTrack(out RBikeOpponent opponent);
        ride.Wait(1);
        float start = opponent.body.Position.X;

        opponent.PassJoyStickValues(0, 1);
        ride.Wait(2);
        Assert.InRange(opponent.body.Position.X - start, 5, 30);
        Assert.Equal(200, opponent.aa);

        // The first value is the lean and the second the throttle. One tick is enough for the lean
        // to show in angvel.
        opponent.PassJoyStickValues(1, 1);
        ride.Tick();
        Assert.Equal(-80, opponent.angvel);
        Assert.True(ride.Bike.body.Velocity.Length() < 0.5f, "The player's bike moved with the opponent's values.");
    }

    [Fact]
    public void Two_respawn_calls_half_a_second_apart_put_it_back_once_a_second_after_the_first()
    {
        using var ride = OnTrack(out RBikeOpponent opponent);
        ride.Wait(1);
        var safe = new Vector3(50, 0, 0);

        opponent.Regenerate(safe);
        ride.Wait(0.5f);
        // Half a second in, a second call names another place. At 0.9 seconds the bike is still
        // near its start; at 1.05 it stands at x 50, not 90, so the later call neither restarts
        // the delay nor changes the target.
        opponent.Regenerate(new Vector3(90, 0, 0));
        ride.Wait(0.4f);
        Assert.InRange(opponent.Owner.Position.X, 15, 25);
        Assert.True(opponent.isRegenerating);

        ride.Wait(0.15f);
        Assert.False(opponent.isRegenerating);
        Assert.InRange(opponent.Owner.Position.X, safe.X - 0.5f, safe.X + 0.5f);
        // The safe point is at y 0, yet the bike comes back at least one unit above it.
        Assert.InRange(opponent.Owner.Position.Y, 1, 2.5f);
    }

    private static RideStage OnTrack(out RBikeOpponent opponent)
    {
        SceneObject? set = null;
        var ride = new RideStage(scene => set = scene.Add(OpponentBike.Build(OpponentStart)));
        // Switched on only after the stage stands, since a level keeps the opponent off until a
        // race shows it.
        set!.SwitchOn();
        opponent = set.GetBelow<RBikeOpponent>()!;
        return ride;
    }
}

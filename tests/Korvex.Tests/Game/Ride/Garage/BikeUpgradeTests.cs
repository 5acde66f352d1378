/*
 * Builds level scenes with three campaign bikes and a BikeUpgrade, and checks which bike is active
 * and which pictures the riders wear. The static choices are written inside the RideStage
 * callback, before the garage is added, so they are in place when the scene starts. The checks
 * then go through BikeUpgrade.Instance and RBike.obj. The race test adds an opponent and a message
 * label and follows the countdown until the pause ends.
 */
namespace Korvex.Tests.Game.Ride;

/// <summary>The level scene switches on the garage's bike and dresses its rider before anything starts.</summary>
public sealed class BikeUpgradeTests
{
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(3, 2, 3, 1)]
    public void The_chosen_bike_rides_in_the_chosen_outfit(int bike, int helmet, int jersey, int trousers)
    {
        RBike? startedAs = null;
        using var ride = new RideStage(scene =>
        {
            (BikeUpgrade.current_bike, BikeUpgrade.current_helmet) = (bike, helmet);
            (BikeUpgrade.current_jacket, BikeUpgrade.current_pant) = (jersey, trousers);
            // The bikes are numbered from 1 and stand at x 10, 20 and 30, so bike number 3 is at
            // index 2 of the array.
            SceneObject[] bikes = [.. Enumerable.Range(1, 3).Select(number => scene.Add(CampaignBike.Build(number, new(10 * number, 0))))];
            // The probe is added before the garage, so it notes the chosen bike only if RBike.obj
            // is settled before the components start, not merely before the garage's own turn.
            scene.Add("Probe").Add(new StartProbe(() => startedAs = RBike.obj));
            scene.Add("Garage").Add(new BikeUpgrade
            {
                bikes = bikes,
                helmets = Outfit(Garment.Helmet),
                jackets = Outfit(Garment.Jersey),
                pants = Outfit(Garment.Trousers),
            });
        });

        SceneObject chosen = BikeUpgrade.Instance!.Bike!;
        Assert.Equal($"{CampaignBike.SetName}{bike}", chosen.Name);
        Assert.Single(BikeUpgrade.Instance.bikes, set => set!.IsActive);
        Assert.Same(chosen.GetBelow<RBike>(), startedAs);

        RBike rider = RBike.obj!;
        // Pictures are compared by reference. The sample takes in both the animated rider and the
        // ragdoll, since both have to be dressed for a crash not to change the outfit.
        Assert.Same(Garments.Picture(Garment.Helmet, helmet), rider.anim_helmet!.Material.Picture);
        Assert.Same(Garments.Picture(Garment.Jersey, jersey), rider.ragdoll_jacket!.Material.Picture);
        Assert.Same(Garments.Picture(Garment.Trousers, trousers), rider.anim_pant!.Material.Picture);
        Assert.Same(Garments.Picture(Garment.Trousers, trousers), rider.ragdoll_pant!.Material.Picture);
    }

    [Fact]
    public void In_a_race_the_opponent_wears_the_outfit_numbered_like_the_players_bike()
    {
        // Filled inside the callback, where the scene exists, and read after the stage has
        // started.
        RBikeOpponent? rival = null;
        Label? message = null;
        using var ride = new RideStage(scene =>
        {
            Menu_Korvex.IsMultiPlayer = true;
            (BikeUpgrade.current_bike, BikeUpgrade.current_helmet) = (3, 1);
            SceneObject[] bikes = [.. Enumerable.Range(1, 3).Select(number => scene.Add(CampaignBike.Build(number, new(10 * number, 0))))];
            SceneObject opponent = scene.Add(OpponentBike.Build(new(0, 0)));
            rival = opponent.GetBelow<RBikeOpponent>()!;
            SceneObject rider = rival.AnChar!;
            // The opponent's renderers are looked up by garment name and assigned by hand, so that
            // the garage has something to dress.
            rival.anim_helmet = rider.Part(Garments.ObjectName(Garment.Helmet)).Need<SkinnedMeshRenderer>();
            rival.anim_jacket = rider.Part(Garments.ObjectName(Garment.Jersey)).Need<SkinnedMeshRenderer>();
            rival.anim_pant = rider.Part(Garments.ObjectName(Garment.Trousers)).Need<SkinnedMeshRenderer>();
            message = scene.Add("Start text").Add(new Label { Style = TextStyles.Small });
            scene.Add("Garage").Add(new BikeUpgrade
            {
                bikes = bikes,
                OpponentBike = opponent,
                StartText = message,
                helmets = Outfit(Garment.Helmet),
                jackets = Outfit(Garment.Jersey),
                pants = Outfit(Garment.Trousers),
            });
        });

        Assert.True(rival!.Owner.IsActive);
        // The player rides bike 3 in helmet 1. The opponent gets number 3 for all its garments,
        // while the player's own helmet stays number 1.
        Assert.Same(Garments.Picture(Garment.Helmet, 3), rival.anim_helmet!.Material.Picture);
        Assert.Same(Garments.Picture(Garment.Jersey, 3), rival.anim_jacket!.Material.Picture);
        Assert.Same(Garments.Picture(Garment.Trousers, 3), rival.anim_pant!.Material.Picture);
        Assert.Same(Garments.Picture(Garment.Helmet, 1), RBike.obj!.anim_helmet!.Material.Picture);

        // Waiting for the other rider, then counting down: the message moves from the left to the middle.
        Assert.Equal(TextAlignment.Left, message!.Style!.Alignment);
        Assert.True(BikeUpgrade.IsGamePaused);
        BikeUpgrade.Instance!.StartGame();
        // The countdown begins with StartGame: 1.1 seconds in, the message reads "1" and is
        // centred, and 4 seconds later the pause must be over.
        ride.Wait(1.1f);
        Assert.Equal((TextAlignment.Centre, "1"), (message.Style!.Alignment, message.Text));
        ride.Wait(4);
        Assert.False(BikeUpgrade.IsGamePaused);
    }

    /// <summary>
    /// Garments are numbered from 1 but the array starts at 0, so picture number 3 lies at index 2.
    /// </summary>
    private static Picture?[] Outfit(Garment garment) => [.. Enumerable.Range(1, Garments.Count).Select(number => Garments.Picture(garment, number))];

    /// <summary>Notes what it finds when it starts, as the chase camera and the track objects do.</summary>
    private sealed class StartProbe(Action onStart) : Component
    {
        /// <summary>
        /// Supplies an action that does nothing, so OnStart needs no null check.
        /// </summary>
        public StartProbe()
            : this(() => { })
        {
        }

        protected override void OnStart() => onStart();
    }
}

/*
 * Tells whether a model was kept or built afresh by comparing Mesh references: the same object
 * means it was copied from a kept one, another object means it was rebuilt. The helpers return
 * only the mesh, and a level's ride is closed again before its mesh is compared.
 */
using System.Runtime.CompilerServices;

namespace Korvex.Tests.Content.Scenes;

/// <summary>What a ride keeps of the models it does not show: the levels and garage bikes of other rides are built afresh.</summary>
public sealed class LeftBehindTests
{
    private const string FirstLevel = "Canyon_1_FirstRide";

    [Fact]
    public void A_replay_copies_the_levels_models_while_a_level_left_for_another_is_built_afresh()
    {
        Mesh first = OpenLevelMesh(1);
        Assert.Same(first, OpenLevelMesh(1));

        // Opening and closing level 2 is enough to make level 1's models go; nothing needs to be
        // ridden.
        using (LevelRide.Open(world: 1, level: 2)) { }
        Assert.NotSame(first, OpenLevelMesh(1));
    }

    [Fact]
    public void A_ride_keeps_the_models_of_its_own_bike_and_the_opponents_and_lets_the_other_garage_bikes_go()
    {
        (Mesh third, Mesh opponents, Mesh fifth) = (BikeMesh(3), BikeMesh(OpponentBike.Model), BikeMesh(5));
        // The bike is chosen before the scene starts, because the ride decides by it which garage
        // models to keep.
        using var ride = LevelRide.Open(world: 1, level: 1, before: () => BikeUpgrade.current_bike = 3);

        Assert.Same(third, BikeMesh(3));
        Assert.Same(opponents, BikeMesh(OpponentBike.Model));
        Assert.NotSame(fifth, BikeMesh(5));
    }

    private static Mesh OpenLevelMesh(int level)
    {
        using var ride = LevelRide.Open(world: 1, level: level);
        return ride.Run.Scene.Roots.Single(root => root.Name == FirstLevel).AllBelow<MeshRenderer>().First(renderer => renderer.Mesh is not null).Mesh!;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Mesh BikeMesh(int number) => Bike.Numbered(number).Make().AllBelow<MeshRenderer>().First().Mesh!;
}

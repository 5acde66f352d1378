/*
 * Checks how the levels of both worlds are built, without riding them. Each theory takes a level's
 * name, makes that level anew through Find and searches its parts by name, tag or component.
 * Together they cover what a level must offer, the spacing of its save points, the reach of its
 * water and the build and height of its decks.
 */
namespace Korvex.Tests.Content.Levels;

public sealed class LevelContentTests
{
    // About fifteen seconds of riding at the speeds that the levels are ridden at.
    private const float MostBetweenSavePoints = 260;

    public static TheoryData<string> Levels => [.. CanyonLevels.All.Concat(HarbourLevels.All).Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_offers_coins_a_star_save_points_a_booster_a_bomb_fire_a_long_view_and_one_finish(string name)
    {
        SceneObject level = Find(name).Make();
        List<SceneObject> parts = [.. level.Tree()];

        Assert.Single(parts, part => part.Get<LevelFinishTrigger>() is not null);
        Assert.Contains(parts, part => part.Name == PieceNames.Star);
        Assert.InRange(parts.Count(part => part.Name == PieceNames.Coin), 3, 8);
        Assert.Contains(parts, part => part.Tag == Tags.Booster && part.Get<Checkcamtrigger>() is not null);
        // A bomb's shape counts only directly under a bomb; a stray shape does not pass.
        Assert.Contains(parts, part => part.Name == PieceNames.BombShape && part.Parent?.Name == PieceNames.Bomb);
        Assert.Contains(parts, part => part.Tag is Tags.LongView or Tags.LongView2 or Tags.LongView3);
        Assert.Contains(parts, part => part.Tag == Tags.NormalView);

        SceneObject[] fires = [.. parts.Where(part => part.Name.StartsWith(Checkcamtrigger.FirePrefix, StringComparison.Ordinal) && part.Get<Checkcamtrigger>() is not null)];
        Assert.NotEmpty(fires);
        // The flames are looked up by the fire's own name plus the suffix, so renaming a fire
        // means renaming its flames.
        Assert.All(fires, fire => Assert.NotNull(fire.Part(fire.Name + Checkcamtrigger.FlamesSuffix).Get<ParticleSystem>()));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Save_points_come_about_every_fifteen_seconds_of_riding_and_water_lies_under_the_whole_level(string name)
    {
        SceneObject level = Find(name).Make();
        float finish = level.Tree().Single(part => part.Get<LevelFinishTrigger>() is not null).Position.X;
        // The start at 0 and the finish count as stops, so the first and last stretches are
        // measured too.
        float[] stops = [0, .. level.Tree().Where(part => part.Name == PieceNames.SavePoint).Select(part => part.Position.X).Order(), finish];

        Assert.True(stops.Length >= 3, "The level has no save point.");
        // Pairs each stop with the next: 0, 200, 450 gives gaps of 200 and 250, both allowed. The
        // lower bound of 1 also fails save points that coincide and one that lies past the finish.
        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, MostBetweenSavePoints));

        // The water under the level reaches beyond both ends.
        BoxCollider2D catcher = level.Part(PieceNames.CrashCatcher).Part(PieceNames.WaterTrigger).Need<BoxCollider2D>();
        // Takes the box as centred on its object: a middle of 200 and a width of 500 reach from
        // -50 to 450.
        float middle = catcher.Owner.LocalPosition.X, half = catcher.Size.X / 2;
        Assert.True(middle - half < -20 && middle + half > finish + 20, "The water trigger does not cover the level.");
        Assert.True(catcher.IsTrigger);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_ridden_piece_is_a_root_whose_deck_child_holds_one_child_with_the_edge_collider_of_its_own_surface(string name)
    {
        SceneObject level = Find(name).Make();
        // Only direct children of the level are searched, and those without a deck are passed
        // over.
        SceneObject[] decks = [.. level.Children.Where(piece => piece.Children.Any(child => child.Name == PieceNames.Deck))];

        Assert.NotEmpty(decks);
        foreach (SceneObject piece in decks)
        {
            SceneObject deck = piece.Part(PieceNames.Deck);
            Mesh mesh = deck.Need<MeshRenderer>().Mesh!;
            // Fails on no child as well as on several, and hands back the one it finds.
            SceneObject surface = Assert.Single(deck.Children);
            Vector2[] points = surface.Need<EdgeCollider2D>().Points;

            // The deck's top is the ridden line: nothing of the mesh stands above it, and it starts where its collider does.
            float highest = points.Max(point => point.Y);
            // For a surface topping out at 2.00, the mesh's top must lie between 1.95 and 2.06.
            Assert.True(mesh.Bounds.Max.Y > highest - 0.05f && mesh.Bounds.Max.Y < highest + 0.06f, $"{piece.Name}'s deck tops out at {mesh.Bounds.Max.Y:F2}, its surface at {highest:F2}.");
            Assert.Equal(Vector2.Zero, points[0]);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_deck_stands_clear_of_the_water_that_catches_a_fall(string name)
    {
        // The crash catcher's water reaches a little above the river; a deck must stand well over it.
        const float Clearance = 0.8f;
        SceneObject level = Find(name).Make();
        foreach (SceneObject piece in level.Children.Where(piece => piece.Children.Any(child => child.Name == PieceNames.Deck)))
        {
            SceneObject surface = piece.Part(PieceNames.Deck).Part(PieceNames.Surface);
            // Lifts the lowest local point to world height: -1.5 on a surface at 6 gives 4.5.
            float lowest = surface.Need<EdgeCollider2D>().Points.Min(point => point.Y) + surface.Position.Y;
            Assert.True(lowest > Korvex.Content.Stage.WaterLevel + Clearance, $"{piece.Name} at {piece.Position.X:F0} dips to {lowest:F1}.");
        }
    }

    /// <summary>
    /// Throws if two levels share a name, even across the two worlds, so names must be unique.
    /// </summary>
    private static Template Find(string name) => CanyonLevels.All.Concat(HarbourLevels.All).Single(level => level.Name == name);
}

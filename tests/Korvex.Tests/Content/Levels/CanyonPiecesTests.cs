namespace Korvex.Tests.Content.Levels;

public sealed class CanyonPiecesTests
{
    // Each moving piece the canyon offers, told by the behaviour that moves it in the level that is made.
    private static readonly Dictionary<string, Func<SceneObject, bool>> Pieces = new()
    {
        ["PathMover"] = part => part.Get<Moveinpath>() is not null,
        ["DrivenCart"] = part => part.Name == ObjectNames.Cart && part.Get<Movefwd>() is not null,
        ["GapFiller"] = part => part.Get<TrackFill>() is not null,
        ["GapFillerRow"] = part => part.Get<TrackFill3>() is not null,
        ["SlidingStep"] = part => part.Get<steps>() is not null,
        ["Truck"] = part => part.Get<truckCarrier>() is not null,
        ["Gears"] = part => part.Get<gearrotate>() is not null,
        ["Spinners"] = part => part.Get<Rotate>() is not null,
        ["RopeJar"] = part => part.Get<RopeJarAnimScript>() is not null && part.Children.Any(child => child.Name == ObjectNames.Jar),
        ["LooseCrates"] = part => part.Children.Any(Loose<BoxCollider2D>) && part.Children.Any(Loose<CircleCollider2D>),
        ["Train"] = part => part.Name == ObjectNames.Train && part.Get<MovingTrain>() is not null,
    };

    public static TheoryData<string> Calls => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Calls))]
    public void Every_moving_piece_stands_in_at_least_one_canyon_level(string call)
    {
        string[] levels = [.. CanyonLevels.All.Where(level => level.Make().Tree().Any(Pieces[call])).Select(level => level.Name)];

        Assert.True(levels.Length > 0, $"No canyon level places a {call}.");
    }

    [Fact]
    public void A_level_without_the_pieces_is_told_apart_from_one_with_them()
    {
        // The other moving pieces, with bodies, tweens and latches of their own, must not pass for any of these.
        SceneObject[] bare = [.. Walked(track => track.Start().Flat(10).ChainBridge().Flat(10).SeeSaw().Flat(10).DroppingGroup().Flat(10).DroppingBlocks()
            .Flat(10).BobbingPlatforms().Flat(10).Pendulum().SwingingSpan().Flat(10).Drawbridge().Flat(10).BouncePad().Flat(10).Finish()).Tree()];
        SceneObject[] full = [.. Walked(track => track.Start().Train().Flat(10).PathMover().Flat(10).DrivenCart().Flat(10).GapFiller().Flat(10)
            .GapFillerRow().Flat(10).SlidingStep().Flat(10).Gears().Spinners().RopeJar().LooseCrates().Truck().Flat(10).Finish()).Tree()];

        Assert.All(Pieces, piece => Assert.False(bare.Any(piece.Value), $"A bare track seems to hold a {piece.Key}."));
        Assert.All(Pieces, piece => Assert.True(full.Any(piece.Value), $"A {piece.Key} is not told by its look."));
    }

    // Crates and drums lie free on the deck: a body of their own, not held by a joint or a tween.
    private static bool Loose<TShape>(SceneObject part)
        where TShape : Collider2D => part.Get<Body2D>() is { Kind: BodyKind.Dynamic } && part.Get<TShape>() is not null && part.Get<Joint2D>() is null;

    private static SceneObject Walked(Action<TrackLayout> walk)
    {
        var root = new SceneObject("Level");
        walk(new TrackLayout(root, CanyonLook.Instance));
        return root;
    }
}

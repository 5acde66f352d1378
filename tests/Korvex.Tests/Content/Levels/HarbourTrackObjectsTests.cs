namespace Korvex.Tests.Content.Levels;

public sealed class HarbourTrackObjectsTests
{
    // The moving pieces whose timing the harbour teaches, each as the walk's one call that lays it.
    private static readonly Dictionary<string, Action<TrackLayout>> Calls = new()
    {
        ["path mover"] = track => track.PathMover(),
        ["driven cart"] = track => track.DrivenCart(),
        ["gap filler"] = track => track.GapFiller(),
        ["sliding step"] = track => track.SlidingStep(),
        ["truck"] = track => track.Truck(),
        ["gears"] = track => track.Gears(),
        ["spinners"] = track => track.Spinners(),
        ["rope jar"] = track => track.RopeJar(),
        ["loose crates"] = track => track.LooseCrates(),
    };

    public static TheoryData<string> Pieces => [.. Calls.Keys];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Each_of_the_harbours_moving_pieces_stands_in_one_of_its_levels(string piece)
    {
        SceneObject[] laid = [.. LaidAlone(Calls[piece])];
        Assert.NotEmpty(laid);

        foreach (SceneObject part in laid)
        {
            string[] wanted = Workings(part);
            string[] levels = [.. HarbourLevels.All.Where(level => level.Make().Tree().Any(made => made.Name == part.Name && Workings(made).SequenceEqual(wanted))).Select(level => level.Name)];
            Assert.True(levels.Length > 0, $"No harbour level lays the {piece}: {part.Name} with {string.Join(", ", wanted)}.");
        }
    }

    // What the call adds to a bare walk, less the plain deck that some pieces stand over.
    private static IEnumerable<SceneObject> LaidAlone(Action<TrackLayout> call)
    {
        var root = new SceneObject("Level");
        var track = new TrackLayout(root, HarbourLook.Instance).Start();
        int before = root.Children.Count;
        call(track);
        return root.Children.Skip(before).Where(piece => piece.Children.All(child => child.Name != PieceNames.Deck));
    }

    // The behaviours at work in a piece, by kind, so that a piece of the same name but another make does not count.
    private static string[] Workings(SceneObject piece) =>
        [.. piece.Tree().SelectMany(part => part.Components).Select(component => component.GetType().Name).Distinct().Order(StringComparer.Ordinal)];
}

namespace Korvex.Tests.Content.Levels;

/// <summary>Rides a campaign level with the workbench's riders, from its start or from one of its save points.</summary>
internal static class CampaignRides
{
    /// <summary>Where the level's save points put the bike back, in the order they are passed.</summary>
    public static Vector3[] SavePoints(Template level) =>
        [.. level.Make().Tree().Where(part => part.Name == PieceNames.SavePoint).Select(part => part.Position).OrderBy(at => at.X)];

    public static RideResult Ride(int world, int level, string rider, int seed = 0, Vector3? from = null) =>
        RideRun.Ride(world, level, BenchRider.Named(rider, seed), seed, from);
}

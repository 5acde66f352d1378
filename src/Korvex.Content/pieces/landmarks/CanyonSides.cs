namespace Korvex.Content;

/// <summary>
/// What stands beside a canyon level besides its landmark: cliffs behind the river that close in and fall back along
/// the level, and sand bars by the track whose things change from one stretch to the next. Every level has its own
/// order of things, its own rock tint and its own run of narrows, so no two levels show the same banks.
/// </summary>
public static class CanyonSides
{
    private const float Stretch = 40;
    private const float Water = Stage.WaterLevel;

    // The things on the sand bars, stretch by stretch, for each level in turn.
    private static readonly Roadside.Kind[][] Banks =
    [
        [Roadside.Kind.Boulders, Roadside.Kind.Reeds, Roadside.Kind.Boulders],
        [Roadside.Kind.Posts, Roadside.Kind.Drums, Roadside.Kind.Reeds],
        [Roadside.Kind.Spires, Roadside.Kind.Boulders, Roadside.Kind.Spires, Roadside.Kind.Reeds],
        [Roadside.Kind.Boulders, Roadside.Kind.Spires, Roadside.Kind.Ruins],
        [Roadside.Kind.Spires, Roadside.Kind.Reeds, Roadside.Kind.Spires],
        [Roadside.Kind.Posts, Roadside.Kind.Drums, Roadside.Kind.Posts, Roadside.Kind.Boulders],
        [Roadside.Kind.Spires, Roadside.Kind.Ruins, Roadside.Kind.Spires],
        [Roadside.Kind.Boulders, Roadside.Kind.Reeds, Roadside.Kind.Boulders, Roadside.Kind.Spires],
        [Roadside.Kind.Ruins, Roadside.Kind.Boulders, Roadside.Kind.Ruins],
        [Roadside.Kind.Drums, Roadside.Kind.Posts, Roadside.Kind.Drums],
        [Roadside.Kind.Posts, Roadside.Kind.Reeds, Roadside.Kind.Drums, Roadside.Kind.Posts],
        [Roadside.Kind.Reeds, Roadside.Kind.Boulders, Roadside.Kind.Reeds],
        [Roadside.Kind.Reeds, Roadside.Kind.Ruins, Roadside.Kind.Reeds, Roadside.Kind.Spires],
        [Roadside.Kind.Spires, Roadside.Kind.Boulders, Roadside.Kind.Spires],
        [Roadside.Kind.Boulders, Roadside.Kind.Posts, Roadside.Kind.Spires, Roadside.Kind.Ruins, Roadside.Kind.Drums],
    ];

    /// <summary>A level's landmark with the banks and cliffs of that level round it; levels count from 1.</summary>
    public static Func<TrackLayout, SceneObject> Around(Func<TrackLayout, SceneObject> landmark, int level) => track =>
    {
        var scenery = new SceneObject("Scenery");
        scenery.AddChild(landmark(track));
        Roadside.Kind[] kinds = Banks[(level - 1) % Banks.Length];
        var dice = new Random(level * 7919);
        int stretches = (int)MathF.Ceiling((track.Length + 40) / Stretch);
        for (int i = 0; i < stretches; i++)
        {
            float from = -20 + i * Stretch;
            var builder = new MeshBuilder();
            Roadside.Things(builder, kinds[i * kinds.Length / stretches], from, from + Stretch, dice);
            Cliffs(builder, level, from, from + Stretch, dice);
            scenery.AddChild(LandmarkKit.Shown($"Banks{from:0}", builder));
        }

        return scenery;
    };

    // The cliffs swell and sink along the level on a slow wave of the level's own length, and stand back where it is low.
    private static void Cliffs(MeshBuilder builder, int level, float from, float to, Random dice)
    {
        float tint = 0.9f + 0.02f * (level * 5 % 9);
        Stratum[] bands = [.. Rock.Canyon.Select(band => band with { Colour = band.Colour.Shaded(tint) })];
        for (float x = from + dice.Roll(0, 8); x < to; x += dice.Roll(9, 16))
        {
            float swell = 0.5f + 0.5f * MathF.Sin(x / (60 + level * 9) + level * 1.7f);
            if (swell < 0.2f) continue;

            float height = 6 + 16 * swell * dice.Roll(0.7f, 1);
            Vector3 foot = new(x, Water, float.Lerp(52, 30, swell) + dice.Roll(-3, 3));
            builder.Strata(foot, dice.Roll(3.5f, 6), height, bands, dice.Next());
        }
    }
}

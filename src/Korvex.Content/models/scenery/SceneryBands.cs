namespace Korvex.Content;

/// <summary>
/// Lays a world's backdrop along the whole length that a level can have, in chunks, each band with the reach at which
/// the camera can still see it.
/// </summary>
public static class SceneryBands
{
    /// <summary>From a little behind the start to beyond the longest level's finish.</summary>
    public const float From = -200, To = 1300;

    /// <summary>
    /// A band of chunks of the given length; the painter fills one chunk from its x range with a seeded dice. Chunks
    /// begin only up to where a camera that goes no farther than <paramref name="seenUpTo"/> can still see them.
    /// </summary>
    public static SceneObject Band(
        string name, float chunk, float behind, float ahead, Material material, Action<MeshBuilder, float, float, Random> paint, float seenUpTo = To)
    {
        var band = new SceneObject(name);
        int index = 0;
        float end = MathF.Min(To, seenUpTo + ahead);
        for (float x = From; x < end; x += chunk)
        {
            var builder = new MeshBuilder();
            paint(builder, x, x + chunk, new Random(name.Length * 1000 + index));
            band.AddChild(PieceKit.Shown($"{name}_{index++}", builder.Build(), material: material)).Get<MeshRenderer>()!.CastsShadow = false;
        }

        band.Add(new DistanceCulling { behind = behind, ahead = ahead });
        return band;
    }

    /// <summary>A sheet of water round the camera, which follows it along the track.</summary>
    public static SceneObject Water(Material material)
    {
        var builder = new MeshBuilder();
        builder.Surface(new Vector3(0, Stage.WaterLevel, 0), 1500, Colour.White, nearCell: 3, growth: 1.35f);
        SceneObject water = PieceKit.Shown("Water", builder.Build(), material: material);
        water.Get<MeshRenderer>()!.CastsShadow = false;
        water.Add(new WaterFollow());
        return water;
    }

    public static float Roll(this Random dice, float low, float high) => low + (high - low) * dice.NextSingle();
}

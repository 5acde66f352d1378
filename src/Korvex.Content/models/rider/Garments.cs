using System.Collections.Concurrent;

namespace Korvex.Content;

public enum Garment { Helmet, Jersey, Trousers }

/// <summary>
/// The rider's ten helmets, jerseys and trousers, one of each in every bike's livery. A garment is a renderer of
/// its own on the rider, named after it, and its whole look is its material's picture, so dressing swaps that alone.
/// </summary>
public static class Garments
{
    public const int Count = 10;

    private static readonly ConcurrentDictionary<(Garment, int), VectorPicture> Pictures = [];

    public static string ObjectName(Garment garment) => garment.ToString();

    /// <summary>The picture of a garment in the livery of a number from 1 to 10.</summary>
    public static VectorPicture Picture(Garment garment, int livery)
    {
        Livery colours = Livery.Numbered(livery);
        return Pictures.GetOrAdd((garment, colours.Number), key => Draw(key.Item1, colours));
    }

    /// <summary>Puts a garment of a livery on a rider, leaving the rest of the outfit as it is.</summary>
    public static void Dress(SceneObject rider, Garment garment, int livery) =>
        rider.Part(ObjectName(garment)).Need<SkinnedMeshRenderer>().Material.Picture = Picture(garment, livery);

    private static VectorPicture Draw(Garment garment, Livery livery)
    {
        (string sheet, Vector2 size) = garment switch
        {
            Garment.Helmet => ("helmet", new Vector2(512, 256)),
            Garment.Jersey => ("jersey", new Vector2(512, 512)),
            _ => ("trousers", new Vector2(256, 512)),
        };
        return new($"{garment} {livery.Number}", size, () => Recolour(Embedded.ReadText($"models/rider/{sheet}.svg"), livery));
    }

    /// <summary>The sheets are drawn in the first livery's colours; the others are swapped in.</summary>
    private static string Recolour(string svg, Livery livery) => svg
        .Replace("#e03a2c", Livery.Css(livery.Main), StringComparison.Ordinal)
        .Replace("#f7f4ee", Livery.Css(livery.Trim), StringComparison.Ordinal)
        .Replace("#223070", Livery.Css(livery.Dark), StringComparison.Ordinal)
        .Replace(">27<", $">{livery.RaceNumber}<", StringComparison.Ordinal);
}

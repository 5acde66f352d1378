namespace Korvex.Content;

/// <summary>The picture laid over a bike's paint: its number plate on the left half, tank flashes on the right.</summary>
internal static class BikeDecals
{
    private const string Sheet = "models/bikes/decals.svg";

    private static readonly Vector2 Size = new(512, 256);

    public static VectorPicture For(Livery livery) => new($"Bike decals {livery.Number}", Size, () => Draw(livery));

    /// <summary>From a side-view point to the plate half of the sheet, for a plate centred on a point with a width.</summary>
    public static Func<Vector3, Vector2> Plate(Vector2 centre, float width) =>
        point => new(0.25f + (point.X - centre.X) / width * 0.5f, 0.5f - (point.Y - centre.Y) / width);

    /// <summary>From a side-view point to the flash half, for a panel centred on a point with a length.</summary>
    public static Func<Vector3, Vector2> Flash(Vector2 centre, float length) =>
        point => new(0.75f + (point.X - centre.X) / length * 0.5f, 0.5f - (point.Y - centre.Y) / length);

    private static string Draw(Livery livery) => Embedded.ReadText(Sheet)
        .Replace("#f7f4ee", Livery.Css(livery.Trim), StringComparison.Ordinal)
        .Replace("#223070", Livery.Css(livery.Dark), StringComparison.Ordinal)
        .Replace("#15182c", Ink(livery.Trim), StringComparison.Ordinal)
        .Replace(">27<", $">{livery.RaceNumber}<", StringComparison.Ordinal);

    /// <summary>Dark figures on a light plate and light ones on a dark plate.</summary>
    private static string Ink(int plate)
    {
        Colour colour = Colour.Hex(plate);
        float lightness = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        return lightness > 0.5f ? "#15182c" : "#f7f4ee";
    }
}

/*
 * Draws the old menu's small pictures as SVG text and registers them, with the garments and the
 * swirl, in a resource catalogue. AddTo hands over factories, so nothing is looked up or painted
 * until an entry is asked for. It makes 102 entries: three single ones, then eleven for each of
 * nine items, namely four pictures and seven part swatches.
 */
namespace Korvex.Content;

/// <summary>
/// The old menu's resources: the buy and available plates, the bike details cards, the garments by their old paths,
/// the livery swatches that paint the old bike's parts, and the swirl that plays when the bike changes.
/// </summary>
public static class LegacyPictures
{
    public const int Items = 9;

    public static readonly VectorPicture Buy = new(LegacyLook.BuyPictureName, new Vector2(200, 64), () => Plate("#2fb36a", Cart));

    public static readonly VectorPicture Available = new("AVAILABLE", new Vector2(200, 64), () => Plate("#3a4a8a", Tick));

    private const string Cart = "<path d='M70 20h10l8 22h30l6-16H86' fill='none' stroke='#fff' stroke-width='5' stroke-linejoin='round'/>"
        + "<circle cx='92' cy='50' r='4' fill='#fff'/><circle cx='114' cy='50' r='4' fill='#fff'/>";

    private const string Tick = "<path d='M80 32l12 12 26-26' fill='none' stroke='#9ff0c0' stroke-width='7' stroke-linecap='round'/>";

    /// <summary>Which livery colour paints each part of the old bike.</summary>
    private static readonly (string Part, Func<Livery, int> Colour)[] PartColours =
    [
        ("/Seat", l => l.Dark), ("/Fork", l => l.Rim), ("/Seatbottom", l => l.Trim), ("/Engine", l => l.Main),
        ("/Silencer", l => l.Rim), ("/Frontfork", l => l.Rim), ("/Handle", l => l.Rim),
    ];

    public static void AddTo(ResourceCatalogue resources)
    {
        resources.Add(LegacyLook.Buy, () => Buy);
        resources.Add(LegacyLook.Available, () => Available);
        resources.Add(LegacyLook.BuyEffect, () => LegacyShowroom.Swirl);
        for (int item = 1; item <= Items; item++)
        {
            // A for loop's variable is shared by all the lambdas made in it, and they would read
            // 10 once the loop ends. This copy gives each pass its own number.
            int n = item;
            resources.Add(LegacyLook.BikeDetails(n), () => GaragePictures.ByCategory[0][n - 1]);
            resources.Add(LegacyLook.Helmet(n), () => Garments.Picture(Garment.Helmet, n));
            resources.Add(LegacyLook.Jersey(n), () => Garments.Picture(Garment.Jersey, n));
            resources.Add(LegacyLook.Trousers(n), () => Garments.Picture(Garment.Trousers, n));
            foreach ((string part, Func<Livery, int> colour) in PartColours)
            {
                // For item 3 and "/Seat" the swatch is named "Old bike 3/Seat" and filled with
                // that livery's Dark colour. Each call of the factory builds a new picture, unlike
                // the shared Buy and Available.
                resources.Add(LegacyLook.BikePart(n, part), () => Swatch($"Old bike {n}{part}", colour(Livery.Numbered(n))));
            }
        }
    }

    /// <summary>
    /// One flat colour fills the square, so a surface gets the same paint wherever its texture
    /// coordinates fall.
    /// </summary>
    private static VectorPicture Swatch(string name, int rgb) =>
        new(name, new Vector2(8, 8), () => $"<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' fill='{Livery.Css(rgb)}'/></svg>");

    /// <summary>
    /// The mark is drawn after the plate, so it lies on top, and uses the same 200 by 64
    /// coordinates. The 2-pixel inset leaves room for the outer half of the 3-pixel outline.
    /// </summary>
    private static string Plate(string fill, string mark) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='64' viewBox='0 0 200 64'>"
        + $"<rect x='2' y='2' width='196' height='60' rx='30' fill='{fill}' stroke='#fff' stroke-opacity='.6' stroke-width='3'/>{mark}</svg>";
}

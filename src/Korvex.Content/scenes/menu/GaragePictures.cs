namespace Korvex.Content;

/// <summary>
/// The pictures on the garage's item cards: stills of the real models, taken by the renderer. Bikes stand alone;
/// garments are shown on a seated rider, framed on the piece; a pack is its bike with its rider in the matching outfit.
/// </summary>
public static class GaragePictures
{
    public static readonly Vector2 Size = new(160, 128);

    private static readonly Sky Light = new()
    {
        Zenith = Colour.Hex(0x2f93dc),
        Middle = Colour.Hex(0xa5d6e0),
        Horizon = Colour.Hex(0xffdcae),
    };

    /// <summary>By category index of the garage, then item number − 1.</summary>
    public static readonly Picture[][] ByCategory =
    [
        Ten(n => Still($"Bike {n}", n, null, new Vector3(0, 0.25f, 0), distance: 3.4f)),
        Ten(n => Still($"Jersey {n}", 1, (Garment.Jersey, n), new Vector3(0.05f, 1.15f, 0), distance: 1.5f)),
        Ten(n => Still($"Helmet {n}", 1, (Garment.Helmet, n), new Vector3(0.2f, 1.45f, 0), distance: 1.1f)),
        Ten(n => Still($"Trousers {n}", 1, (Garment.Trousers, n), new Vector3(-0.05f, 0.75f, 0), distance: 1.4f)),
        Ten(n => Still($"Pack {n}", n, (null, n), new Vector3(0, 0.55f, 0), distance: 3.8f)),
    ];

    private static Picture[] Ten(Func<int, Picture> make) => [.. Enumerable.Range(1, Bike.Count).Select(make)];

    private static ModelPicture Still(string name, int bike, (Garment? Only, int Livery)? outfit, Vector3 look, float distance) =>
        new($"Garage {name}", Size, () => Stage(bike, outfit, look, distance), Light);

    private static SceneObject Stage(int bike, (Garment? Only, int Livery)? outfit, Vector3 look, float distance)
    {
        var stage = new SceneObject("Garage still");
        SceneObject model = stage.AddChild(Bike.Numbered(bike).Make());
        if (outfit is { } dress)
        {
            SceneObject rider = Rider.Template.Make();
            Rider.SitOn(rider, model);
            foreach (Garment garment in Enum.GetValues<Garment>())
            {
                if (dress.Only is null || dress.Only == garment) Garments.Dress(rider, garment, dress.Livery);
            }
        }

        SceneObject eye = stage.AddChild("Eye", look + new Vector3(distance * 0.35f, distance * 0.2f, -distance));
        eye.LookAt(look);
        eye.Add(new Camera { FieldOfView = 30, Backdrop = Backdrop.None });
        return stage;
    }
}

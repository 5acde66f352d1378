namespace Korvex.Game;

/// <summary>The resource paths that the old menu's elements and skins are drawn from.</summary>
public static class LegacyLook
{
    public const string Available = "Available";
    public const string Buy = "Buy";

    /// <summary>The buy element's picture carries this name while a purchase is on offer.</summary>
    public const string BuyPictureName = "BUY";

    public const string BuyEffect = "HelixHealing";

    public static string BikeDetails(int bike) => $"Bikes/Bike{bike}details";

    public static string Helmet(int item) => $"Helmets/Helmet{item}";

    public static string Jersey(int item) => $"Jersey/jersy{item}";

    public static string Trousers(int item) => $"Pants/pant{item}";

    public static string BikePart(int bike, string part) => $"BIKES/BIKE{bike}{part}{bike}";
}

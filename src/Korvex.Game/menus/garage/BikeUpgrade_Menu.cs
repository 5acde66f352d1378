/*
 * Keeps the browsed item numbers, counted from 1, and shows them on the preview.
 * UpgradeController_KX writes the numbers and then calls UpdateBike. The bike must be shown before
 * the rider is dressed, since ShowChar looks for the rider below the bike that ShowBike picked.
 */
namespace Korvex.Game;

/// <summary>The garage's preview: switches on the browsed bike and dresses its rider in the browsed outfit.</summary>
public sealed class BikeUpgrade_Menu : Component
{
    public static BikeUpgrade_Menu? Instance;

    public int current_bikeMenu = 1;
    public int current_jacketMenu = 1;
    public int current_pantMenu = 1;
    public int current_helmetMenu = 1;

    /// <summary>The preview bikes in garage order, each with its rider.</summary>
    public SceneObject[] bikes = [];
    public SceneObject? Bike;
    public Picture[] helmets = [];
    public Picture[] jackets = [];
    public Picture[] pants = [];

    public void UpdateBike()
    {
        ShowBike();
        ShowChar();
    }

    public void ShowBike()
    {
        // Number 3 leaves only bikes[2] on. A number without a bike switches them all off and
        // leaves Bike as it was.
        for (int i = 0; i < bikes.Length; i++)
        {
            bool chosen = i + 1 == current_bikeMenu;
            bikes[i].Switch(chosen);
            if (chosen) Bike = bikes[i];
        }
    }

    public void ShowChar()
    {
        Log.Info("current_jacketMenu " + current_jacketMenu);
        if (Bike?.GetBelow<RBike_Upgrade>() is not { } rider) return;

        rider.SetHelmetTexture(Pick(helmets, current_helmetMenu));
        rider.SetCharJacketTexture(Pick(jackets, current_jacketMenu));
        rider.SetCharPantTexture(Pick(pants, current_pantMenu));
    }

    protected override void OnCreated() => UpdateBike();

    protected override void OnStart() => Instance = this;

    /// <summary>
    /// Number 1 takes entry 0. A number outside the list gives null, which the rider's setters take
    /// as keeping the present picture.
    /// </summary>
    private static Picture? Pick(Picture[] pictures, int number) => number >= 1 && number <= pictures.Length ? pictures[number - 1] : null;
}

/*
 * Builds the garage page around one UpgradeSample component, which holds the coin label and
 * receives the clicks of the cards and of the buttons below them. Build runs through Definition,
 * which pairs it with the scene's name.
 */
namespace Korvex.Content;

/// <summary>The service sample's garage: three cards, any of which starts the ride sample.</summary>
public static class UpgradeSampleScene
{
    public const int VideoCoins = 50;
    private const int Cars = 3;

    public static SceneDefinition Definition { get; } = new(SampleScenes.Upgrade, Build);

    private static void Build(Scene scene)
    {
        SceneObject layer = SampleKit.Stage(scene, "Upgrade");
        var garage = layer.Add(new UpgradeSample());
        garage.CoinsTxt = SampleKit.Coins(layer, new Vector2(640, 530));

        for (int i = 0; i < Cars; i++)
        {
            // The lambda needs its own copy: a for loop has a single i, so capturing that would
            // hand every card its final value, 3.
            int car = i + 1;
            Button card = Ui.Button(layer, "Car" + car, Art.Card, new Vector2(420 + 220 * i, 370), () => garage.CarClick(car));
            Ui.Image(card.Owner, "Car" + car + "Icon", Art.BikeIcon, new Vector2(420 + 220 * i, 390));
        }

        Ui.Button(layer, "BackBtn", Art.Back, new Vector2(260, 590), garage.BackClick).IsBack = true;
        SampleKit.Button(layer, "StoreBtn", "Store", new Vector2(510, 160), garage.StoreClick, primary: false);
        SampleKit.Button(layer, "VideoBtn", "+" + VideoCoins + " coins", new Vector2(770, 160), () => garage.AddCoins(VideoCoins), primary: false);
        // Added last, so that the store's veil lies over the buttons.
        SampleStore.AddTo(layer);
    }
}

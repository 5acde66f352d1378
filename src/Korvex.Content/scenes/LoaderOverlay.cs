namespace Korvex.Content;

/// <summary>The loader and its overlay: the wordmark over a road on which a little bike drives while the scene builds.</summary>
public static class LoaderOverlay
{
    public const string OverlayName = "LoadingOverlay";

    // Above every page of every scene.
    private const int Order = 1000;

    private static readonly Vector2 RoadCentre = new(640, 250);

    public static void AddTo(Scene scene)
    {
        SceneObject root = Ui.Layer(scene, "Loader", Order);
        SceneObject overlay = Ui.Image(root, OverlayName, null, Ui.ScreenCentre, Ui.FullScreen, Colour.Hex(0x141b33), catchesPointer: true);
        Ui.Image(overlay, "Wordmark", Art.Wordmark, new Vector2(640, 440), Art.Wordmark.Size * 0.75f);
        Ui.Image(overlay, "Road", Art.ProgressFrame, RoadCentre);
        SceneObject bike = Ui.Image(overlay, "Bike", Art.LoaderBike, RoadCentre + new Vector2(-150, 44));
        Label progress = Ui.Text(overlay, "Progress", "", new Vector2(640, 190), new Vector2(480, 44), TextStyles.Body);
        overlay.SwitchOff();

        root.Add(new loading { img = overlay, bikeImg = bike, progressTxt = progress });
    }
}

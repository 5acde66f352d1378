namespace Korvex.Content;

/// <summary>The user track's camera: one button takes a photo of the ride, another shows the latest in a frame.</summary>
public static class PhotoBar
{
    public const string TakeName = "TakePhoto";
    public const string ShowName = "ShowPhotos";
    public const string ViewerName = "PhotoViewer";
    private static readonly Vector2 PhotoSize = new(366, 360);

    /// <summary>Adds the bar and returns its viewer, which stops the ride while it is open.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        SceneObject layer = Ui.Layer(scene, "PhotoBar", order: 38);
        var store = layer.Add(new capture());
        var viewer = new showphotos();

        // Above the bar's own buttons, so that they take no taps while a photo is on show.
        SceneObject above = Ui.Layer(scene, "PhotoViewerLayer", order: 39);
        SceneObject frame = Ui.Image(above, ViewerName, null, Ui.ScreenCentre, Ui.FullScreen, Colour.Hex(0x141b33, 0.6f), catchesPointer: true);
        Ui.Image(frame, "Frame", Art.Card, Ui.ScreenCentre + new Vector2(0, 20), PhotoSize + new Vector2(40, 40));
        SceneObject photo = Ui.Image(frame, "Photo", null, Ui.ScreenCentre + new Vector2(0, 20), PhotoSize);
        viewer.Image = [photo.Need<Image>()];
        float running = 1;
        Round(frame, "Close", Art.Close, Ui.ScreenCentre + new Vector2(200, 200), () =>
        {
            frame.SwitchOff();
            GameTime.Scale = running;
            Sound.ListenerVolume = MuteMusic.IsMute ? 0 : 1;
        });
        frame.SwitchOff();

        Round(layer, TakeName, Art.ShareIcon, new Vector2(60, 660), store.TakePhoto);
        Round(layer, ShowName, Art.PlayIcon, new Vector2(150, 660), () =>
        {
            viewer.ShowImage();
            frame.SwitchOn();
            running = GameTime.Scale;
            GameTime.Scale = 0;
            Sound.ListenerVolume = 0;
        });
        layer.Add(viewer);
        return frame;
    }

    private static void Round(SceneObject parent, string name, Picture icon, Vector2 centre, Action clicked)
    {
        Button button = Ui.Button(parent, name, Art.RoundButton, centre, clicked);
        Ui.Image(button.Owner, "Icon", icon, centre, new Vector2(48, 48));
    }
}

/*
 * Lays hand controls over the test scene: buttons wired straight to the bike and the camera cycle,
 * and a pill whose label is handed to a BikeReadout together with the bike.
 */
namespace Korvex.Content;

/// <summary>The test scene's buttons and read-out: reset the bike, change the camera, and after a knock on the head reload.</summary>
public static class ProtoPanel
{
    public static void AddTo(Scene scene, Pro_Bike drive, SceneObject head, CameraCycle cameras)
    {
        SceneObject layer = Ui.Layer(scene, "TestPanel", order: 20);
        Pages.Round(layer, "ResetBike", Art.ReplayIcon, "Reset", new Vector2(1200, 640), drive.ResetBike);
        Pages.Round(layer, "CameraBtn", Art.BikeIcon, "Camera", new Vector2(1090, 640), cameras.Next);

        Button reload = Pages.Wide(layer, ButtonClick.ResetName, "Try again", new Vector2(640, 400), primary: true, drive.ResetScene);
        reload.Owner.SwitchOff();
        // The trigger sits on the head and takes the hidden button's object, so the button has to
        // be built first.
        head.Add(new PlayerTrigger { resetButton = reload.Owner, BikeRef = drive.Owner, probikeRef = drive });

        SceneObject pill = Ui.Image(layer, "Readout", Art.LabelPill, new Vector2(200, 660), new Vector2(360, 48));
        Label text = Ui.Text(pill, "ReadoutText", "", new Vector2(200, 660), new Vector2(340, 44), TextStyles.Small with { Colour = Colour.White });
        pill.Add(new BikeReadout { bike = drive, text = text });
    }
}

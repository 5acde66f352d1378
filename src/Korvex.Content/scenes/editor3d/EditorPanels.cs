/*
 * Builds the editor's pause button and two full-screen panels and wires them to one Editortarget,
 * which carries out what the buttons ask. AddTo creates that display first, lets the button
 * actions capture it, fills in its references to the button and panels, and only then adds it to
 * the scene. The button and both panels start switched off, and the display holds them so that it
 * can show them. Music sits on the main camera, while the finish jingle has its own source beside
 * the display.
 */
namespace Korvex.Content;

/// <summary>The editor's own retained pages: its pause button and panel, and the panel that follows a ridden track.</summary>
public static class EditorPanels
{
    public const string SoundName = "EditorSound";
    /// <summary>
    /// An index into the Sounds list given to Leveleditorsound, where 0 is GameSounds.Button;
    /// reordering that list changes the click.
    /// </summary>
    private const int ClickSound = 0;

    /// <summary>
    /// The scene must already have a root object tagged as the main camera: the search for it
    /// throws when there is none, and looks only at roots, not at their children.
    /// </summary>
    public static Editortarget AddTo(Scene scene, bool tutorial)
    {
        SceneObject layer = Ui.Layer(scene, "EditorUi", order: 40);
        // Created before the buttons because their actions capture it; its fields are set further
        // down, before it joins the scene.
        var display = new Editortarget();
        SceneObject player = scene.Add(SoundName);
        player.Add(new AudioSource());
        var sounds = player.Add(new Leveleditorsound { Sounds = [GameSounds.Button, GameSounds.GarageStep] });
        Action click = () => sounds.Checksound(ClickSound);
        Button pause = Ui.Button(layer, "PauseButton", Art.Pause, new Vector2(1232, 470), click, () => display.PauseGame());

        // Escape pauses and continues, as it does in the campaign's ride.
        pause.IsBack = true;

        SceneObject paused = Panel(layer, "PausePanel", "PAUSED");
        Wide(paused, "Continue", "Continue", new Vector2(0, 20), Art.PrimaryButton, click, () => display.continueGame()).IsBack = true;
        Wide(paused, "Home", "Main Menu", new Vector2(0, -80), Art.SecondaryButton, click, () => display.GoHome());

        SceneObject finished = Panel(layer, "FinishedPanel", tutorial ? "TUTORIAL RIDDEN!" : "TRACK RIDDEN!");
        Wide(finished, "RideAgain", "Ride Again", new Vector2(0, 20), Art.PrimaryButton, click, () => display.RideAgain());
        Wide(finished, "Home", "Main Menu", new Vector2(0, -80), Art.SecondaryButton, click, () => display.GoHome());

        display.pauseBtn = pause.Owner;
        display.PauseObject = paused;
        display.finishedPanel = finished;
        pause.Owner.SwitchOff();
        // The ride's music plays on the player's camera; at the end line the display silences it for its jingle.
        SceneObject eye = scene.Roots.First(root => root.Tag == Camera.MainTag);
        eye.Add(new AudioSource { Clip = GameSounds.RideMusic, Loop = true, Volume = SoundObject.MusicVolume, PlaysWhenEnabled = true });
        // The jingle's source neither loops nor is set to play when enabled, so it stays apart
        // from the looping music on the camera.
        SceneObject holder = scene.Add(Scene3DNames.LevelTarget);
        holder.Add(new AudioSource { Clip = GameSounds.LevelFinished });
        return holder.Add(display);
    }

    /// <summary>
    /// The backing image fills the screen and catches the pointer, so an open panel keeps clicks
    /// from the widgets beneath it. It comes back switched off, and the caller adds its buttons
    /// afterwards.
    /// </summary>
    private static SceneObject Panel(SceneObject layer, string name, string title)
    {
        SceneObject panel = Ui.Image(layer, name, null, Ui.ScreenCentre, Ui.FullScreen, Colour.Hex(0x141b33, 0.55f), catchesPointer: true);
        Pages.Panel(panel, "Box", Art.PopUp, Ui.ScreenCentre, title);
        panel.SwitchOff();
        return panel;
    }

    /// <summary>
    /// The caption is a child of the button yet is placed in the same screen coordinates, so both
    /// need the same centre plus offset to stay aligned.
    /// </summary>
    private static Button Wide(SceneObject panel, string name, string caption, Vector2 offset, Picture plate, params Action[] clicked)
    {
        Button button = Ui.Button(panel, name, plate, Ui.ScreenCentre + offset, clicked);
        Ui.Text(button.Owner, "Caption", caption, Ui.ScreenCentre + offset, new Vector2(220, 60), TextStyles.ButtonCaption);
        return button;
    }
}

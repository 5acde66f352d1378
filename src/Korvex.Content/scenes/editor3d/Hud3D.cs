namespace Korvex.Content;

/// <summary>
/// The 3D levels' screen furniture, all GUI textures placed at screen fractions: the four buttons under "Controls",
/// the first level's help arrows, the pause menu, the intro's "Skip", and the display that runs them.
/// </summary>
public static class Hud3D
{
    public const string PausesetupName = "Pausesetup";
    private const float Hidden = 1.5f;

    public static Leveltarget AddTo(Scene scene, float countDownSeconds, bool helpArrows)
    {
        AddControls(scene);
        if (helpArrows) HelpArrows(scene);
        SceneObject pause = PauseMenu(scene);
        Texture(scene.Add(Introcam.SkipName, new(0.41f, 0.05f, 5)), Art.SkipIcon, "Skip").Enabled = false;
        Texture(scene.Add(Leveltarget.LevelReplay, new(Hidden, 0.5f, 5)), Art.ReplayIcon);
        Texture(scene.Add(Leveltarget.LevelHome, new(Hidden, 0.5f, 5)), Art.HomeIcon);

        // The display plays the level's music from the start and switches to the finish music at the finish line.
        SceneObject display = scene.Add(Scene3DNames.LevelTarget);
        display.Add(new AudioSource { Clip = GameSounds.RideMusic, Loop = true, Volume = SoundObject.MusicVolume });
        return display.Add(new Leveltarget
        {
            Pausesetup = pause,
            countDownSeconds = countDownSeconds,
            Audiosounds = [GameSounds.RideMusic, GameSounds.MenuMusic],
        });
    }

    /// <summary>The four buttons that the bike reads, each pressed by its two keys too.</summary>
    public static SceneObject AddControls(Scene scene)
    {
        SceneObject controls = scene.Add(Motorcycle_Controller.ControlsName);
        Button(controls, Motorcycle_Controller.Accel, Art.Throttle, 0.87f, 0.04f, Key.Up, Key.W);
        Button(controls, Motorcycle_Controller.BrakeButton, Art.Brake, 0.76f, 0.04f, Key.Down, Key.S);
        Button(controls, Motorcycle_Controller.LeftButton, Art.LeanBack, 0.03f, 0.04f, Key.Left, Key.A);
        Button(controls, Motorcycle_Controller.RightButton, Art.LeanForward, 0.14f, 0.04f, Key.Right, Key.D);
        return controls;
    }

    private static void Button(SceneObject controls, string name, Picture picture, float x, float y, params Key[] keys)
    {
        SceneObject button = controls.AddChild(name, new(x, y, 1));
        button.Add(new GuiTexture { Picture = picture, PixelInset = new(0, 0, picture.Size.X, picture.Size.Y) });
        button.Add(new KeyControl { Keys = keys });
    }

    private static void HelpArrows(Scene scene)
    {
        // The two hints that come down to the buttons' height stand beside their buttons, not over them.
        SceneObject help = scene.Add(Leveltarget.HelpTextures);
        Hint(help, "Accelhelp", 0.80f, "Hold W or Up to ride");
        Hint(help, "Brakehelp", 0.54f, "S or Down brakes");
        Hint(help, "Righthelp", 0.12f, "D or Right leans forward");
        Hint(help, "Lefthelp", 0.23f, "A or Left leans back");
        Hint(help, Leveltarget.Boosthelp, 0.40f, "Boost ahead: full throttle!");
    }

    private static void Hint(SceneObject help, string name, float x, string caption)
    {
        SceneObject hint = help.AddChild(name, new(x, Leveltarget.OffScreen, 3));
        hint.Add(new GuiTexture { Picture = Art.LabelPill, PixelInset = new(0, 0, 260, 56) });
        hint.Add(new GuiText { Text = caption, Style = TextStyles.Small with { Colour = Colour.White }, PixelInset = new(0, 0, 260, 56) });
    }

    private static SceneObject PauseMenu(Scene scene)
    {
        SceneObject pause = scene.Add(PausesetupName, new(0, 0, 6));
        SceneObject dim = pause.AddChild(Leveltarget.Pausebg, new(0, 0, 6));
        dim.Opacity = 0;
        dim.Add(new GuiTexture { Picture = Art.Page, Tint = Colour.Black, PixelInset = new(0, 0, Screen.StandardWidth, Screen.StandardHeight) });
        SceneObject box = pause.AddChild(Leveltarget.Pausebox, new(0.25f, 0.2f, 7));
        box.Opacity = 0;
        box.Add(new GuiTexture { Picture = Art.PopUp, PixelInset = new(0, 0, 640, 420) });
        // The title sits in the box's header band, the top fifth of its height.
        box.Add(new GuiText { Text = "PAUSED", Style = TextStyles.Heading, PixelInset = new(0, 341, 640, 74) });

        Texture(pause.AddChild(Leveltarget.Pausecontinue, new(Hidden, 0.42f, 8)), Art.PlayIcon, "Continue");
        Texture(pause.AddChild(Leveltarget.Pausehome, new(Hidden, 0.27f, 8)), Art.HomeIcon);
        Texture(pause.AddChild(Leveltarget.Pausereplay, new(Hidden, 0.27f, 8)), Art.ReplayIcon);
        // The sound button switches the sound for when the ride goes on; with no other games to show, there is no gift button.
        SceneObject sound = pause.AddChild(Leveltarget.Pausesound, new(Hidden, 0.27f, 8));
        Texture(sound, Art.SoundOnIcon);
        sound.Add(new PauseSoundSwitch { icon = sound.Part("Icon").Need<GuiTexture>(), onIcon = Art.SoundOnIcon, offIcon = Art.SoundOffIcon });
        return pause;
    }

    /// <summary>A round button with an icon; with a caption it is a wide one.</summary>
    private static GuiTexture Texture(SceneObject holder, Picture icon, string? caption = null)
    {
        Picture plate = caption is null ? Art.RoundButton : Art.PrimaryButton;
        var texture = holder.Add(new GuiTexture { Picture = plate, PixelInset = new(0, 0, plate.Size.X, plate.Size.Y) });
        SceneObject face = holder.AddChild("Icon", new(0, 0, 0.1f));
        face.Add(new GuiTexture { Picture = icon, PixelInset = new(caption is null ? 14 : 16, 10, 56, 56) });
        if (caption is not null) holder.Add(new GuiText { Text = caption, Style = TextStyles.ButtonCaption, PixelInset = new(40, 0, plate.Size.X - 40, plate.Size.Y) });
        return texture;
    }
}

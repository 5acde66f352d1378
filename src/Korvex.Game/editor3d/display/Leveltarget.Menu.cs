/*
 * Slides the first level's help arrows and runs the pause menu, both by tweening scene objects
 * found by name. OnFrame calls ShowHelp each frame and Click on a press, while the pause button
 * and the back key lead to OpenPause. Opening sets ispaused at once but stops time later, through
 * Pause, and Continue undoes both. Time scale and volume are global, so each way out of the menu
 * puts them back.
 */
namespace Korvex.Game;

// The help arrows of the first level, and the pause menu made of GUI textures.
public sealed partial class Leveltarget
{
    public const string LevelReplay = "LevelReplay";
    public const string LevelHome = "LevelHome";
    public const string Pausehome = "Pausehome";
    public const string Pausereplay = "Pausereplay";
    public const string Pausecontinue = "Pausecontinue";
    public const string Pausemoregames = "Pausemoregames";
    public const string Pausesound = "Pausesound";
    public const string Pausebg = "Pausebg";
    public const string Pausebox = "Pausebox";
    public const string Boosthelp = "Boosthelp";

    private static readonly (string Name, float X)[] MenuButtons =
        [(Pausehome, 0.3f), (Pausemoregames, 0.66f), (Pausereplay, 0.41f), (Pausesound, 0.54f), (Pausecontinue, 0.28f)];

    /// <summary>
    /// The row is picked by count. An exit starts at 0.5 s and lasts 0.5 s, so the old arrow is
    /// gone as the next one sets off at 1 s.
    /// </summary>
    private static readonly (string Arrow, float Y, float Delay, Ease Ease)[][] HelpSteps =
    [
        [("Accelhelp", 0.25f, 2, Ease.easeOutExpo)],
        [("Accelhelp", OffScreen, 0.5f, Ease.easeInExpo), ("Brakehelp", 0.05f, 1, Ease.easeOutExpo)],
        [("Brakehelp", OffScreen, 0.5f, Ease.easeInExpo), ("Righthelp", 0.25f, 1, Ease.easeOutExpo)],
        [("Righthelp", OffScreen, 0.5f, Ease.easeInExpo), ("Lefthelp", 0.05f, 1, Ease.easeOutExpo)],
        [("Lefthelp", OffScreen, 0.5f, Ease.easeInExpo)],
    ];

    private static void GoHome()
    {
        Scenes.Load(SceneNames.LegacyMenu);
        GameTime.Scale = 1;
        RestoreVolume();
    }

    private static void RestoreVolume()
    {
        // Pause silences the listener, but a mute the player chose must outlast the pause.
        if (!MuteMusic.IsMute) Sound.ListenerVolume = 1;
    }

    private void ShowHelp()
    {
        if (LevelSuffix != "1" || !Introcam.isskiped) return;

        if (count >= 0 && count < HelpSteps.Length)
        {
            foreach ((string arrow, float y, float delay, Ease ease) in HelpSteps[count])
            {
                SceneObject.Find(arrow)?.Play(Tween.MoveTo(y: y).Over(0.5f).After(delay).Eased(ease));
            }
        }

        // One boost queues one trip: in from 0.5 to 1 s, out from 4.5 to 5 s. Clearing the flag
        // keeps the next frame from queuing it again.
        if (isboost)
        {
            SceneObject.Find(Boosthelp)?.Play(Tween.MoveTo(y: 0.25f).Over(0.5f).After(0.5f));
            SceneObject.Find(Boosthelp)?.Play(Tween.MoveTo(y: OffScreen).Over(0.5f).After(4.5f).Eased(Ease.easeInExpo));
            isboost = false;
        }

        // Checked anew each frame, so the arrows vanish while paused and return on continue.
        ShowChildren(SceneObject.Find(HelpTextures), !ispaused);
    }

    private void OpenPause()
    {
        ispaused = true;
        SceneObject.Find(Motorcycle_Controller.ControlsName)?.LocalPosition = ControlsAway;
        SceneObject.Find(Pausebg)?.Play(Tween.FadeTo(0.25f).Over(0.5f).After(0.2f).Eased(Ease.easeInExpo));
        SceneObject.Find(Pausebox)?.Play(Tween.FadeTo(0.5f).Over(0.5f).After(0.2f).Eased(Ease.easeInExpo));
        foreach ((string name, float x) in MenuButtons)
        {
            SceneObject.Find(name)?.Play(Tween.MoveTo(x: x).Over(0.5f).After(0.2f).Eased(Ease.easeInExpo));
        }

        // The tweens above end after 0.2 + 0.5 = 0.7 s, so the menu is in place before time stops
        // at 1 s.
        After(PauseDelay, Pause);
    }

    private void Click(Vector2 point)
    {
        if (Hit(LevelReplay, point))
        {
            Scenes.Load(Scenes.Active.Name);
            GameTime.Scale = 1;
            // Introcam.OnStart turns this into isskiped in the reloaded scene, which cuts the
            // intro flight short.
            skipIt = true;
            RestoreVolume();
        }

        if (Hit(LevelHome, point) || Hit(Pausehome, point)) GoHome();

        if (Hit(Pausereplay, point))
        {
            // Makes OnCreated restart the countdown when the scene comes up again.
            isreset = true;
            triggercheck.savepos = SceneObject.Find(Scene3DNames.PlayerPos)?.Position ?? Vector3.Zero;
            Scenes.Load(Scenes.Active.Name);
            ResetTimer();
            GameTime.Scale = 1;
            RestoreVolume();
        }

        if (Hit(Pausecontinue, point)) Continue();
    }

    private void Continue()
    {
        // A continue within the second before time stops withdraws the stop.
        Cancel(Pause);
        GameTime.Scale = 1;
        ispaused = false;
        SceneObject.Find(Pausebg)?.Get<GuiTexture>()?.PixelInset = new Rect(0, 0, Screen.Width, Screen.Height);
        SceneObject.Find(Pausebg)?.Play(Tween.FadeTo(0).Over(0.1f).After(0.1f));
        SceneObject.Find(Pausebox)?.Play(Tween.FadeTo(0).Over(0.1f).After(0.1f));
        foreach ((string name, _) in MenuButtons) SceneObject.Find(name)?.Play(Tween.MoveTo(x: 1.5f).Over(0.1f).After(0.1f));
        SceneObject.Find(Motorcycle_Controller.ControlsName)?.LocalPosition = Vector3.Zero;
        RestoreVolume();
    }

    /// <summary>
    /// A missing object or a texture that is not running is never hit, so a hidden button takes no
    /// press.
    /// </summary>
    private static bool Hit(string name, Vector2 point) => SceneObject.Find(name)?.Get<GuiTexture>() is { IsRunning: true } texture && texture.Contains(point);
}

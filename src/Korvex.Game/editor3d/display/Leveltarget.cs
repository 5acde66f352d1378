namespace Korvex.Game;

/// <summary>
/// The 3D levels' heads-up display: it scales the on-screen buttons, walks the first level's help arrows, draws the
/// pause button and the countdown, runs the pause menu, and owns the statics through which the bike, its sensors and
/// the intro coordinate pause, replay and help.
/// </summary>
public sealed partial class Leveltarget : Component
{
    public const string CountdownFont = "calibrib";
    public const string PauseTexture = "Pause";
    public const string HelpTextures = "Helptextures";
    public const float OffScreen = -1.5f;
    private const float PauseDelay = 1;
    public static readonly Vector3 ControlsAway = new(10, 0, 0);

    /// <summary>The next scene start is a fresh start: the countdown restarts and the intro plays.</summary>
    public static bool isreset;
    public static bool ispaused;
    public static int count;
    public static bool isboost;
    public static bool skipIt;
    public static SceneObject? Levelfailobj;
    public static float startTime;

    public SceneObject? Pausesetup;
    public float countDownSeconds = 120;
    public List<AudioClip> Audiosounds = [];
    public Picture? pausetex;
    public Font? myFont;
    public TextStyle? myStyle;
    public int displayMinutes;
    public int displaySeconds;
    public string text = "";

    /// <summary>The scene's name from its sixth character on: "1" for the first template level.</summary>
    public static string LevelSuffix => Scenes.Active.Name.Length > 5 ? Scenes.Active.Name[5..] : "";

    public static void ResetTimer() => startTime = GameTime.Now;

    /// <summary>Shows or hides the GUI textures among the children of "Controls".</summary>
    public static void ShowControls(bool on) => ShowChildren(SceneObject.Find(Motorcycle_Controller.ControlsName), on);

    public static void ShowChildren(SceneObject? parent, bool on)
    {
        if (parent is null) return;

        foreach (SceneObject child in parent.Children)
        {
            if (child.Get<GuiTexture>() is { } texture) texture.Enabled = on;
        }
    }

    public void Changeclip()
    {
        Log.Info("executing");
        if (Owner.Get<AudioSource>() is not { } source || Audiosounds.Count < 2) return;

        source.Enabled = true;
        source.Clip = Audiosounds[1];
        source.Play();
    }

    public void Pause()
    {
        Sound.ListenerVolume = 0;
        GameTime.Scale = 0;
    }

    protected override void OnCreated()
    {
        Levelfailobj = SceneObject.Find(Scene3DNames.Levelfail);
        Levelfailobj?.Get<Levelfail>()?.Enabled = false;
        if (isreset) ResetTimer();
    }

    protected override void OnStart()
    {
        myFont = Resources.Find<Font>(CountdownFont);
        pausetex = Resources.Find<Picture>(PauseTexture);
        (isboost, count, ispaused) = (false, 0, false);
        Owner.Get<AudioSource>()?.Play();
        if (LevelSuffix == "1") Guitexscale.ScaleChildren(SceneObject.Find(HelpTextures));
        Guitexscale.ScaleChildren(Pausesetup);
        Guitexscale.ScaleChildren(SceneObject.Find(Motorcycle_Controller.ControlsName));
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == nameof(Changeclip)) Changeclip();
    }

    protected override void OnFrame()
    {
        FollowCovers();
        ShowHelp();
        if (Input.MouseDown(Input.PrimaryButton)) Click(Input.PointerPosition);
        if (Input.BackDown) BackKey();
    }

    // The back key does what the pause button and the continue button do, for a player on the keys alone.
    private void BackKey()
    {
        if (Covered || Motorcycle_Controller.HasCrashed) return;

        if (ispaused) Continue();
        else OpenPause();
    }

    protected override void OnGui()
    {
        if (Covered) return;

        int width = Screen.Width;
        if (!ispaused && !Motorcycle_Controller.HasCrashed && Gui.Button(new Rect(width / 1.06f, width / 96, width / 20, width / 20), pausetex)) OpenPause();
        DrawCountdown(width);
    }

    private void DrawCountdown(int width)
    {
        if (myFont is null) return;

        myStyle = new TextStyle(myFont, width / 30) { Colour = new Colour(1, 0.92f, 0.016f), Alignment = TextAlignment.Left };
        if (Finishblast.isfinished || LevelSuffix == "0" || ispaused || !Introcam.nowstart) return;

        float rest = countDownSeconds - (GameTime.Now - startTime);
        int whole = (int)MathF.Ceiling(rest);
        displaySeconds = Math.Abs(whole % 60);
        displayMinutes = Math.Abs(whole / 60);
        text = FormattableString.Invariant($"{displayMinutes:00}:{displaySeconds:00}");

        // The label's box is a line high, so that its text stands at its top as the layout asks.
        Gui.Label(new Rect(width / 1.18f, width / 48, width / 3.5f, myStyle.Size * 1.3f), text, myStyle);
    }
}

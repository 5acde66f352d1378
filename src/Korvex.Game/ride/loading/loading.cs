namespace Korvex.Game;

/// <summary>
/// The one loader of the run. Every move between the menu and a level goes through <see cref="LoadTheLevel"/>; while
/// the next scene builds in the background, the overlay shows the progress and a bike that drives across it.
/// </summary>
public sealed class loading : Component
{
    private const float OverlayFadeSeconds = 0.5f;
    private const float BikeStepPerFrame = 2;
    private const int HighestShownPercent = 95;
    private const string LoadedText = "90%";

    public static loading? Instance;
    public static SceneLoad? asyncObject;
    public static Vector3 ImgOrgPos;
    public static int Int_val;

    /// <summary>Where the waiting scene "Loading" is to go on to; the loader itself does not read it.</summary>
    public static string levelname = "";

    public SceneObject? img;
    public Label? progressTxt;
    public SceneObject? bikeImg;

    public static void LoadTheLevel(string sceneName)
    {
        Int_val = 0;
        Log.Info("--- loading lvl" + sceneName);
        asyncObject = Scenes.LoadInBackground(sceneName);
    }

    public void HandleActive(bool On)
    {
        img?.Switch(On);
        if (On && progressTxt is not null) progressTxt.Text = LoadedText;
    }

    protected override void OnCreated()
    {
        Owner.Root.KeepAcrossScenes();
        Instance = this;
        ImgOrgPos = bikeImg?.Position ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (asyncObject is not { } load) return;

        if (img is { IsActive: false })
        {
            img.SwitchOn();
            bikeImg?.Position = ImgOrgPos;

            // The overlay fades in rather than out, so that it covers the whole wait, on every load.
            img.Play(Tween.FadeFrom(0).Over(OverlayFadeSeconds));
        }

        bikeImg?.Move(new Vector3(BikeStepPerFrame, 0, 0));
        if (progressTxt is not null)
        {
            int percent = Math.Min((int)(load.Progress * 100), HighestShownPercent);
            progressTxt.Text = "Loading..  " + percent + " %";
        }
    }

    protected override void OnSceneLoaded()
    {
        if (progressTxt is not null) progressTxt.Text = LoadedText;
        if (!(Scenes.Active.Name.Contains("Game", StringComparison.Ordinal) && Menu_Korvex.IsMultiPlayer)) img?.SwitchOff();
        asyncObject = null;
    }
}

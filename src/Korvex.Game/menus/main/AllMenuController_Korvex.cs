namespace Korvex.Game;

/// <summary>
/// The menu scene's controller: clears what the last ride left behind, offers the daily bonus when one is due, opens
/// the page that the scene starts on and plays the title's intro and the furniture's entry.
/// </summary>
public sealed class AllMenuController_Korvex : Component
{
    private const float IntroDelay = 5;
    private const float FurnitureSeconds = 1;
    private const float GrowSeconds = 0.5f;
    private const float LevelPageDelay = 0.2f;

    /// <summary>The page the menu opens on: 0 intro, 1 level page, 2 and 3 two further pages; back to 0 once used.</summary>
    public static int startwithPage;

    /// <summary>The scene's pages; entry 0 is the main page, entries 6 and 7 open for pages 2 and 3.</summary>
    public SceneObject[] pagePops = [];
    public StorePage_KX? storepageScriptRef;
    public LevelSelection_Korvex? lvlScriptRef;
    public Settings_Korvex? settingsScriptRef;
    public DailyChallangePage_KX? dailyChallangeRef;
    public UpgradePage_Korvex? upgradeScriptRef;
    public DailyBonus_KX? dailyBonusRef;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];

    /// <summary>The menu camera's own drift, switched off while the title comes in.</summary>
    public Component? camAnimator;

    /// <summary>The title's four parts: backing, wordmark, strapline and badge.</summary>
    public SceneObject[] titleObjs = [];
    public float delayy = 2;
    public float moveValue = 100;

    public void Open(float delay)
    {
        PageEntry.Halt(objectsType1, objectsType2);
        PageEntry.Drop(objectsType1, moveValue, FurnitureSeconds, delay);
        PageEntry.Drop(objectsType2, -moveValue, FurnitureSeconds, delay);
        foreach (SceneObject grown in objectsType3)
        {
            grown.StopTweens();
            grown.Play(Tween.ScaleFrom(new Vector3(3)).Over(GrowSeconds).After(MathF.Max(0, delay - 1)).Eased(Ease.easeInOutSine));
        }
    }

    public void OpenStore() => storepageScriptRef?.Open();

    /// <summary>Goes back one page from the first of the level page, settings, garage and daily challenge that shows.</summary>
    public void CheckBack()
    {
        Log.Info(" -- CheckBack ");
        if (lvlScriptRef is { } levels && levels.IsShowing) levels.OpenWorldSelection();
        else if (settingsScriptRef is { Owner.IsActive: true } settings) settings.OpenMenu();
        else if (upgradeScriptRef is { Owner.IsActive: true } garage) garage.OpenLvlSelection();
        else if (dailyChallangeRef is { Owner.IsActive: true } daily) daily.OpenMenu();
    }

    public void runActions() { }

    public bool CheckAllPops() => false;

    protected override void OnStart()
    {
        MenuStart.ClearLevelFlags();
        Log.Info("slected level" + LevelSelection_Korvex.SelectedLevel);
        OfferDailyBonus();
        OpenStartPage();
        Open(delayy);
        startwithPage = 0;
        GameController.savepoint = GameController.NoSavePoint;
        DailyChallangePage_KX.isDailyChalLevelPlaying = false;
    }

    // Erases every stored value: progress, coins and locks. A developer's key.
    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.P)) Preferences.DeleteAll();
    }

    private void OfferDailyBonus()
    {
        int due = RCCoins.CheckDailyCoins();
        if (due <= 0 || DailyBonus_KX.dailyBonusOpened || dailyBonusRef is null) return;

        dailyBonusRef.Open();
        dailyBonusRef.rewardTxt?.Text = due.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void OpenStartPage()
    {
        if (startwithPage is < 0 or > 3) return;

        SceneObject main = pagePops[0];
        main.SwitchOn();
        if (startwithPage == 0)
        {
            delayy = IntroDelay;
            main.Need<Menu_Korvex>().Open(IntroDelay);
            Begin(cameraStartUp());
            return;
        }

        delayy = 0;
        if (startwithPage == 1) main.Need<Menu_Korvex>().After(LevelPageDelay, main.Need<Menu_Korvex>().OpenLevelSelection);
        else pagePops[startwithPage == 2 ? 6 : 7].SwitchOn();

        main.SwitchOff();
        camAnimator?.Enabled = false;
        for (int i = 0; i < 3 && i < titleObjs.Length; i++) titleObjs[i].SwitchOn();
    }

    private IEnumerable<Wait> cameraStartUp()
    {
        yield return Wait.For(0.1f);

        camAnimator?.Enabled = false;
        foreach (SceneObject part in titleObjs) part.SwitchOn();
        titleObjs[0].Play(Tween.FadeFrom(0).Over(1).Eased(Ease.easeInSine));
        titleObjs[1].Play(Tween.FadeFrom(0).Over(1).After(0.6f).Eased(Ease.easeInSine));
        titleObjs[2].Play(Tween.MoveFromOffset(x: -50).Over(0.8f).After(1).Eased(Ease.easeInSine));
        titleObjs[3].Play(Tween.ScaleFrom(new Vector3(20)).Over(0.5f).After(2).Eased(Ease.easeInOutElastic));
        yield return Wait.For(3);

        camAnimator?.Enabled = true;
        Log.Info("Run menu actions..");
    }
}

/*
 * Switching the page on runs OnEnabled, which starts the furniture's tweens, hides the badges and
 * books Anim2 to bring them in. The same pass clears the save point and, after a daily challenge,
 * pays its reward. The buttons then leave through ResultPage; NextLevel goes by way of the main
 * menu, handing it the page to start on through a static field.
 */
namespace Korvex.Game;

/// <summary>The page after the finish line: the furniture arrives, a praise badge pops in, and the ride goes on from here.</summary>
public sealed class LevelComplte_Korvex : Component
{
    private const int DailyReward = 1000;
    private const int ClearedTextEntry = 5;
    private const int DailyHiddenEntry = 2;
    private const int ShareEvery = 5;

    public List<SceneObject> objectsType1 = [];
    public List<SceneObject> objectsType2 = [];
    public List<SceneObject> objectsType3 = [];
    public List<SceneObject> objectsType4 = [];
    public List<SceneObject> objectsType5 = [];
    public List<SceneObject> objectsType6 = [];
    public float val = 200;
    public SceneObject? dailyChallangeObject;
    public Label? textToShow;
    public List<string> BadgeNames = ["Good Job!", "Exciting Drive!", "You did it!"];
    public Toggle? canShare;

    public void Open()
    {
        Owner.SwitchOn();
        // Levels 5, 10, 15 and so on tick the share toggle; on other levels it is left as it was.
        if (LevelSelection_Korvex.SelectedLevel % ShareEvery == 0 && canShare is not null) canShare.IsOn = true;
    }

    public void Anim2()
    {
        ResultPage.ShowOneOf(textToShow, BadgeNames);
        foreach (SceneObject badge in objectsType6)
        {
            badge.SwitchOn();
            badge.Play(Tween.ScaleFrom(new Vector3(10)).Over(0.2f).Eased(Ease.easeInOutBack));
        }
    }

    public void Close() => ResultPage.Close(Owner);

    public void Replay() => ResultPage.Replay(Owner);

    public void GoHome() => ResultPage.GoHome();

    public void NextLevel()
    {
        AllMenuController_Korvex.startwithPage = 1;
        GameController.starsCollected = 0;
        GoHome();
    }

    public void InviteFriends()
    {
    }

    public void RetryLevelEditor()
    {
    }

    public void Shareit()
    {
    }

    public void Publish()
    {
    }

    protected override void OnEnabled()
    {
        if (objectsType2.Count > ClearedTextEntry && objectsType2[ClearedTextEntry].GetBelow<Label>() is { } cleared) cleared.Text = "";

        PageEntry.Drop(objectsType1, val, time: 0.5f, delay: 0.5f);
        PageEntry.Grow(objectsType2, time: 1, delay: 0.5f, stagger: 0.2f);
        PageEntry.Grow(objectsType3, time: 0.3f, delay: 0.2f, stagger: 0.1f, Ease.easeInOutBack);
        PageEntry.FadeIn(objectsType4, time: 0.5f, delay: 2);
        PageEntry.SlideIn(objectsType5, val, time: 0.5f);
        foreach (SceneObject badge in objectsType6) badge.SwitchOff();
        // The badges wait until one more objectsType3 entry would have started: with three
        // entries, 0.2 + 3 × 0.1 = 0.5 s.
        After(PageEntry.DelayAfter(objectsType3.Count, 0.2f, 0.1f), Anim2);
        // Replay reloads the level and starts from the save point, so one left set here would keep
        // a finished level from restarting at its beginning.
        GameController.savepoint = GameController.NoSavePoint;

        if (!DailyChallangePage_KX.isDailyChalLevelPlaying) return;

        if (objectsType2.Count > DailyHiddenEntry) objectsType2[DailyHiddenEntry].SwitchOff();
        dailyChallangeObject?.SwitchOn();
        StoreManager.AddCoins(DailyReward, true);
        // Cleared once the reward is paid, so that enabling the page again does not pay a second
        // time.
        DailyChallangePage_KX.isDailyChalLevelPlaying = false;
        DailyChallengeTimer.DailyChallangeActive = false;
    }
}

namespace Korvex.Game;

/// <summary>The daily challenge: one level of world 1, drawn afresh each time the page opens, once in 24 hours.</summary>
public sealed class DailyChallangePage_KX : Component
{
    private const int LowestLevel = 5;
    private const float CheckDelay = 0.2f;

    /// <summary>A daily-challenge ride is on: the finish pays 1000 and unlocks nothing.</summary>
    public static bool isDailyChalLevelPlaying;

    public Menu_Korvex? menuScriptRef;
    public UpgradePage_Korvex? upgradeScriptRef;
    public Daily_New? dailyTimerRef;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];

    /// <summary>The play offer and the wait notice.</summary>
    public SceneObject? YesPop;
    public SceneObject? NoPop;
    public Label? levelTxt;
    public float val = 1000;
    public int dailyChalLevel;

    public void Open()
    {
        dailyChalLevel = Dice.Whole(LowestLevel, CreateLevelButtons_KX.totalLevelsInGameW1 - 1);
        LevelSelection_Korvex.SelectedLevel = dailyChalLevel;
        Log.Info(" DC SelectedLevel " + dailyChalLevel);
        levelTxt?.Text = "World 1 · Level " + dailyChalLevel;
        menuScriptRef?.Close();
        After(CheckDelay, CheckPosibility);
        Owner.SwitchOn();
    }

    public void CheckPosibility()
    {
        YesPop?.Switch(DailyChallengeTimer.DailyChallangeActive);
        NoPop?.Switch(!DailyChallengeTimer.DailyChallangeActive);
    }

    /// <summary>Play: starts the drawn level through the garage, with the outfit already chosen.</summary>
    public void OpenUpgrade()
    {
        dailyTimerRef?.ValidateDailyTime();
        isDailyChalLevelPlaying = true;
        upgradeScriptRef?.GotoLvlFromWC();
    }

    public void Close() => Owner.SwitchOff();

    public void OpenMenu() => BackToMenu.From(Close, menuScriptRef);

    protected override void OnEnabled()
    {
        Menu_Korvex.IsMultiPlayer = false;
        PageEntry.Halt(objectsType1, objectsType2, objectsType3);
        PageEntry.Drop(objectsType1, val, time: 1.5f);
        PageEntry.Grow(objectsType2, time: 1, delay: 0.5f);
        PageEntry.FadeIn(objectsType3, time: 1);
        SelectWorld_KX.selectedWorld = 1;
    }
}

/*
 * Static notify methods raise static events, which the enabled controller answers with
 * levelCompleted or levelFailed. A finish pays out the pending score, unlocks the next level,
 * starts the celebration and then writes the summary, in that order, because the summary shows
 * what the earlier steps stored. The isLevelCompleted flag closes the ride, so later finishes and
 * crashes are ignored. Scores and fail counts are static and last across scenes, while the total
 * and the unlocked levels are kept through PlayerPrefManager.
 */
namespace Korvex.Game;

/// <summary>
/// The hub of one ride: turns a finish into score, total, unlock, reward, celebration and summary, and a crash into
/// the fail panel, a lowered pending score and a fail count.
/// </summary>
public sealed class GameController : Component
{
    private const int UnlockReward = 2000;
    private const int FailPenalty = 100;
    private const int MostFails = 14;
    private const float CompletePageDelay = 1.5f;
    private const float CelebrationStep = 0.5f;
    private static readonly Vector3 CelebrationBelow = new(0, -6, 0);

    /// <summary>
    /// Full score per level, at the level number less one; it is the ceiling for levelscores and
    /// what a finish restores.
    /// </summary>
    public static readonly int[] fixedscores = Scores();
    /// <summary>
    /// Score still to be won per level. Each fail lowers it, and being static it keeps the loss
    /// when the scene is loaded again.
    /// </summary>
    public static readonly int[] levelscores = Scores();
    public static int TotalScore;
    public static GameController? Instance;
    public static bool isLevelCompleted;
    public static string WonedReward = "0";
    public static int totalFails;
    public static int starsCollected;
    public static Vector3 savepoint = NoSavePoint;
    public static Vector3 lcEffectsPos;

    public Levelfail? levelFailRef;
    public LevelComplte_Korvex? lvlCompleteScriptRef;
    public SceneObject? GameOver;
    public Label[] summaryTxts = [];
    public int LvlScore;
    /// <summary>
    /// Offsets along X, despite the name. Celebrate reads the first three, so the array must hold
    /// at least that many.
    /// </summary>
    public float[] zpos = [3, 1.5f, 0, 3, 1.5f, 0];

    public static event Action? levelFailEvent;
    public static event Action? levelCompleteEvent;

    /// <summary>The save point that means none.</summary>
    public static Vector3 NoSavePoint => Vector3.One;

    public static void NotifyLevelComplete(Vector3 position)
    {
        // Stored before the event is raised, because Celebrate reads it while the event is being
        // handled.
        lcEffectsPos = position + CelebrationBelow;
        Log.Info("pos to celebrate");
        levelCompleteEvent?.Invoke();
    }

    public static void NotifyLevelFail()
    {
        Log.Info("Notifying level fail..");
        if (!isLevelCompleted) levelFailEvent?.Invoke();
    }

    public void UnlockNextLevel()
    {
        int played = LevelNumber.Played();
        int unlocked = PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked, 1);
        string? worldKey = SelectWorld_KX.selectedWorld switch
        {
            1 => PlayerPrefManager.levels_Wa_Unlocked,
            2 => PlayerPrefManager.levels_Wb_Unlocked,
            _ => null,
        };
        // A world with its own key keeps its own progress and level count, which replace the
        // general ones before the test below.
        if (worldKey is not null)
        {
            unlocked = PlayerPrefManager.getIntVal(worldKey, 1);
            CreateLevelButtons_KX.totalLevelsInGame = SelectWorld_KX.selectedWorld == 1
                ? CreateLevelButtons_KX.totalLevelsInGameW1
                : CreateLevelButtons_KX.totalLevelsInGameW2;
        }

        // Only finishing the newest unlocked level opens another. With 5 unlocked, finishing level
        // 5 pays 2000 coins and stores 6; finishing level 3 pays nothing and stores 5 again. The
        // last level and daily challenges unlock nothing.
        if (unlocked == played && unlocked < CreateLevelButtons_KX.totalLevelsInGame && !DailyChallangePage_KX.isDailyChalLevelPlaying)
        {
            WonedReward = UnlockReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
            StoreManager.AddCoins(UnlockReward, false);
            unlocked++;
        }

        Log.Info("lvl unlocked" + unlocked);
        PlayerPrefManager.setIntVal(PlayerPrefManager.levelsUnlocked, unlocked);
        if (worldKey is not null) PlayerPrefManager.setIntVal(worldKey, unlocked);
        // Sets just the text for the summary; no coins are added here for a daily challenge.
        if (DailyChallangePage_KX.isDailyChalLevelPlaying) WonedReward = "1000";
    }

    /// <summary>Bound to a button; nothing calls it.</summary>
    public void GoHome()
    {
        loading.LoadTheLevel(SceneNames.MainMenu);
        totalFails = 0;
    }

    /// <summary>Bound to a button; nothing calls it.</summary>
    public void LevelFailed()
    {
        if (isLevelCompleted) return;

        PlayEndSounds();
        isLevelCompleted = true;
    }

    /// <summary>
    /// Closes the ride without sounds, score or panel, as both notify paths do nothing once the
    /// flag is set.
    /// </summary>
    public void StopCamera() => isLevelCompleted = true;

    public void moreGames()
    {
    }

    public void failRunActions()
    {
    }

    public void RunActionsLC()
    {
    }

    public void MultiPlayerFinish(bool isWin)
    {
    }

    protected override void OnEnabled()
    {
        // The events are static and outlive the scene, so OnDisabled must remove these handlers. A
        // controller left subscribed would answer the next finish too and count it twice.
        levelFailEvent += levelFailed;
        levelCompleteEvent += levelCompleted;
        isLevelCompleted = false;
    }

    protected override void OnDisabled()
    {
        levelFailEvent -= levelFailed;
        levelCompleteEvent -= levelCompleted;
    }

    protected override void OnStart()
    {
        WonedReward = "0";
        Instance = this;
    }

    /// <summary>
    /// Level 1 is worth 1000, level 2 1500 and level 30 15500. The played level number must lie
    /// between 1 and 30, or indexing these arrays throws.
    /// </summary>
    private static int[] Scores() => [.. Enumerable.Range(1, 30).Select(level => 500 + 500 * level)];

    private void levelCompleted()
    {
        if (isLevelCompleted) return;

        PlayEndSounds();
        // Set before the scoring, so a second finish trigger can't pay the same ride again.
        isLevelCompleted = true;
        if (Menu_Korvex.IsMultiPlayer) return;

        Log.Info("lvcompleted......");
        int index = LevelNumber.Played() - 1;
        // The pending score is taken before it is reset, so this finish pays the lowered amount
        // and the next attempt starts from the full one.
        LvlScore = levelscores[index];
        levelscores[index] = fixedscores[index];
        TotalScore = PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0) + LvlScore;
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, TotalScore);
        if (lvlCompleteScriptRef is { } page) page.After(CompletePageDelay, page.Open);
        // Must come before ShowSummary, because it sets the WonedReward shown there.
        UnlockNextLevel();
        Begin(Celebrate());
        Log.Info("--- totalLevelUnlocked" + PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked, 1));
        if (LevelNumber.Played() == CreateLevelButtons_KX.totalLevelsInGameW1) GameOver?.SwitchOn();
        ShowSummary();
    }

    private void levelFailed()
    {
        int played = LevelNumber.Played();
        Log.Info("-- level failed " + played);
        levelFailRef?.Owner.SwitchOn();
        if (SoundManager.obj.Alive is { } sound)
        {
            sound.StopBgM();
            sound.PlaySource1Clip(SoundIndex.LevelFailed, SoundIndex.FailedDelay);
            sound.stopBikeSound();
        }

        int full = fixedscores[played - 1];
        // Each fail costs 100, down to half the full score. Level 1 falls from 1000 to 900, then
        // 800, and stays at 500 from the fifth fail on.
        levelscores[played - 1] = Math.Clamp(levelscores[played - 1] - FailPenalty, full / 2, full);
        totalFails++;
        // The count runs from 0 to 14, and the fifteenth fail sets it back to 0.
        if (totalFails > MostFails) totalFails = 0;
    }

    private static void PlayEndSounds()
    {
        if (SoundManager.obj.Alive is not { } sound) return;

        sound.StopBgM();
        sound.PlaySource1Clip(SoundIndex.LevelFinished, SoundIndex.FinishedDelay);
        sound.PlaySource3Clip(SoundIndex.FinishSting, 0, " no char sound");
    }

    private IEnumerable<Wait> Celebrate()
    {
        Vector3 at = lcEffectsPos;
        GameEffectsControler? effects = GameEffectsControler.instance.Alive;
        if (effects is null) yield break;

        for (int burst = 0; burst < 3; burst++)
        {
            // The bursts come half a second apart at 3, 1.5 and 0 units before the finish along X.
            // The first also spawns an extra effect 3 units higher.
            var place = new Vector3(at.X - zpos[burst], at.Y, at.Z);
            if (burst == 0 && effects.particleSystems is [var first, ..]) first.Spawn(place + new Vector3(0, 3, 0));
            if (burst < effects.EndParticleEffects.Length) effects.EndParticleEffects[burst].Spawn(place);
            yield return Wait.For(CelebrationStep);
        }
    }

    private void ShowSummary()
    {
        // The three lines are written together or not at all, so a shorter label array leaves the
        // summary untouched.
        if (summaryTxts.Length < 3) return;

        summaryTxts[0].Text = "Level Score :   " + LvlScore;
        summaryTxts[1].Text = "Cash Reward :   " + WonedReward;
        summaryTxts[2].Text = "Total Score :   " + PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0);
    }
}

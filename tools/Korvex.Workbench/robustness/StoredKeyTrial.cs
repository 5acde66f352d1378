namespace Korvex.Workbench;

/// <summary>
/// Starts the game on a save that holds one bad value, walks from the menu to the level that the level page offers by tapping, rides it
/// to the finish and says what went wrong, if anything.
/// </summary>
public static class StoredKeyTrial
{
    private const float PageSeconds = 1.5f;
    private const float LongestRide = 120;

    /// <summary>Null when the menu opened, the level was ridden to its finish and the wallet stayed whole; else why not.</summary>
    public static string? Try(StoredKey key, BadValue bad)
    {
        try
        {
            using GameRun run = GameRun.Start(SceneNames.Boot, prepare: () => Store(key.Key, bad.Value));
            return WalkToTheLevel(run) ?? RideIt(run);
        }
        catch (GameFaultException fault)
        {
            return fault.Message.Split(Environment.NewLine)[0];
        }
    }

    private static string? WalkToTheLevel(GameRun run)
    {
        if (!run.WaitUntil(() => run.Scene.Name == SceneNames.MainMenu, seconds: 20)) return $"the menu did not open ({run.Scene.Name})";

        run.Wait(seconds: 6);
        run.TapIfShown("Close");
        foreach (string step in new[] { "Play", "World1", "Play", "Play" })
        {
            if (!run.TapIfShown(step)) return $"no {step} button on the way to the first level";
            run.Wait(PageSeconds);
        }

        return run.WaitUntil(() => run.Scene.Name == SceneNames.Ride, seconds: 10) ? null : $"the level did not load ({run.Scene.Name})";
    }

    private static string? RideIt(GameRun run)
    {
        var rider = new ExpertRider();
        var view = new RiderView();
        bool finished = run.WaitUntil(() =>
        {
            rider.Ride(view);
            return GameController.isLevelCompleted || Menu_Korvex.goingtoFail;
        }, LongestRide);
        rider.LetGo();
        run.Wait(seconds: 3);
        if (!finished || !GameController.isLevelCompleted) return $"level {LevelSelection_Korvex.SelectedLevel} was not ridden to its finish";

        int stored = Preferences.GetInt(PlayerPrefManager.totalCoinsHave);
        return StoreManager.totalCoins < 0 || stored < 0 ? $"the wallet holds {StoreManager.totalCoins}, the save {stored}" : null;
    }

    private static void Store(string key, Preference value)
    {
        if (value.Text is { } text) Preferences.SetText(key, text);
        else Preferences.SetInt(key, value.Number);
    }

    private static bool TapIfShown(this GameRun run, string name)
    {
        if (Widgets.Find<Button>(name) is not { IsRunning: true } button) return false;

        Vector2 at = button.Area.Centre;
        Devices.PointerMoved(at);
        Devices.PointerButton(0, down: true, at);
        run.Tick();
        Devices.PointerButton(0, down: false, at);
        run.Tick();
        return true;
    }
}

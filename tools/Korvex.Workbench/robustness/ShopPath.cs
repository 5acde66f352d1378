namespace Korvex.Workbench;

/// <summary>
/// Where the buttons stand on the way from the main page to a purchase in the garage, read from a run with no window,
/// so that clicks on the real window land on them.
/// </summary>
public static class ShopPath
{
    public const int Categories = 5;
    public const int Items = 10;

    /// <summary>The buttons pressed on the way, by name, and what each step is called: two of them are play buttons.</summary>
    public static readonly (string Button, string Step)[] Steps = [("Close", "Close"), ("Play", "Play"), ("World1", "World1"), ("Play", "Level")];

    public static Dictionary<string, Vector2> Read()
    {
        using GameRun run = GameRun.Start(SceneNames.Boot);
        run.WaitUntil(() => run.Scene.Name == SceneNames.MainMenu, seconds: 20);
        run.Wait(seconds: 6);
        var places = new Dictionary<string, Vector2>();
        foreach ((string button, string step) in Steps) Press(run, button, step, places);
        for (int category = 1; category <= Categories; category++) Note($"Category{category}", places);
        for (int item = 1; item <= Items; item++) Note($"Item{item}", places);
        Note("Play", places, "Buy");
        return places;
    }

    private static void Press(GameRun run, string name, string step, Dictionary<string, Vector2> places)
    {
        if (Widgets.Find<Button>(name) is not { IsRunning: true } button) return;

        Vector2 at = button.Area.Centre;
        places[step] = at;
        Devices.PointerMoved(at);
        Devices.PointerButton(0, down: true, at);
        run.Tick();
        Devices.PointerButton(0, down: false, at);
        run.Wait(seconds: 1.5f);
    }

    private static void Note(string name, Dictionary<string, Vector2> places, string? callIt = null)
    {
        if (Widgets.Find<Button>(name) is { IsRunning: true } button) places[callIt ?? name] = button.Area.Centre;
    }
}

namespace Korvex.Tests.Game.Menus;

/// <summary>A fresh run that opens on the menu scene, with a player who taps widgets by their names.</summary>
internal static class MenuRun
{
    public static GameRun Start(DateTimeOffset? clock = null, Action? before = null)
    {
        GameRun run = GameRun.Start(SceneNames.Boot, clock: clock);
        before?.Invoke();
        Scenes.Load(SceneNames.MainMenu);
        run.Tick();
        return run;
    }

    /// <summary>Taps a shown button at its centre, the way a finger would, and lets the tap land.</summary>
    public static void Tap(this GameRun run, string name)
    {
        Button button = Widgets.Find<Button>(name) ?? throw new InvalidOperationException($"No button named {name} is shown.");
        Vector2 at = button.Area.Centre;
        Devices.PointerMoved(at);
        Devices.PointerButton(0, down: true, at);
        run.Tick();
        Devices.PointerButton(0, down: false, at);
        run.Tick();
    }

    public static void Press(this GameRun run, Key key)
    {
        Devices.KeyChanged(key, down: true);
        run.Tick();
        Devices.KeyChanged(key, down: false);
        run.Tick();
    }
}

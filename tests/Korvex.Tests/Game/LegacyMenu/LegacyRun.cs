namespace Korvex.Tests.Game.LegacyMenu;

/// <summary>A fresh run on the old menu, with a player who presses its GUI textures by name.</summary>
internal static class LegacyRun
{
    /// <summary>Opens the old menu with the store prepared, and waits for the main page to come in.</summary>
    public static GameRun Start(Action? store = null, DateTimeOffset? clock = null)
    {
        GameRun run = GameRun.Start(SceneNames.LegacyMenu, clock: clock, prepare: store);
        run.Wait(seconds: 1.6f);
        return run;
    }

    /// <summary>Presses a GUI texture at its centre and lets the pages slide.</summary>
    public static void Press(this GameRun run, string name, float settle = 1.2f)
    {
        GuiTexture texture = SceneObject.Find(name)?.Get<GuiTexture>() ?? throw new InvalidOperationException($"No GUI texture named {name}.");
        Vector2 at = texture.ScreenRect.Centre;
        Assert.True(OnScreen(texture.ScreenRect), $"{name} is not on the screen, at {texture.ScreenRect}.");
        Devices.PointerMoved(at);
        Devices.PointerButton(0, down: true, at);
        run.Tick();
        Devices.PointerButton(0, down: false, at);
        run.Wait(settle);
    }

    public static string Shown(string text) => SceneObject.Find(text)?.Get<GuiText>()?.Text ?? "";

    public static bool OnScreen(Rect area) => area.X >= 0 && area.Y >= 0 && area.X + area.Width <= Screen.Width && area.Y + area.Height <= Screen.Height;

    public static bool OffScreen(Rect area) => area.X + area.Width <= 0 || area.Y + area.Height <= 0 || area.X >= Screen.Width || area.Y >= Screen.Height;
}

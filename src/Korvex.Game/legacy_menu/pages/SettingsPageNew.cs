namespace Korvex.Game;

/// <summary>The settings page's back button, which returns to the options pop-up rather than the main page.</summary>
public sealed class SettingsPageNew : Component
{
    public const string Back = "backSettingsPage";

    protected override void OnFrame()
    {
        if (!LegacyPress.Down(out Vector2 point) || !LegacyPress.Hit(Back, point)) return;

        Menu_Zarn.OptionsUp();
        Menu_Zarn.settingsPageDown();
        Log.Info("this is back btn store page");
    }
}

namespace Korvex.Game;

/// <summary>The options pop-up's buttons, live only while it is up.</summary>
public sealed class SettingsBtns : Component
{
    public const string Close = "SetOptionBtn";
    public const string Settings = "SettingsBtn";
    public const string Achievements = "AchivmentBtn";
    public const string Leaderboard = "LeaderboardBtn";

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicksdown(point);
    }

    /// <summary>The achievement and leaderboard buttons are tested and do nothing: the old menu had no service behind them.</summary>
    public static void BtnClicksdown(Vector2 point)
    {
        if (!Menu_Zarn.InOptionsActive) return;

        if (LegacyPress.Hit(Close, point))
        {
            Menu_Zarn.MenuUp();
            Menu_Zarn.OptionsDown();
        }

        if (LegacyPress.Hit(Settings, point))
        {
            Log.Info("this  is settings button");
            Menu_Zarn.OptionsDown();
            Menu_Zarn.settingsPageUp();
        }
    }
}

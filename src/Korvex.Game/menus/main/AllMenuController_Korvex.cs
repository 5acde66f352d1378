namespace Korvex.Game;

/// <summary>The menu scene's controller.</summary>
public sealed class AllMenuController_Korvex : Component
{
    /// <summary>The page the menu opens on: 0 intro, 1 level page, 2 and 3 two further pages; back to 0 once used.</summary>
    public static int startwithPage;
}

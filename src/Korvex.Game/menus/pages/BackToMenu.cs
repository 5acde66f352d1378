namespace Korvex.Game;

/// <summary>The way back that the menu's pages share: the page closes its own way and the main page rises at once.</summary>
public static class BackToMenu
{
    public static void From(Action close, Menu_Korvex? menu)
    {
        close();
        menu?.Open(delay: 0);
    }
}

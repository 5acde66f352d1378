namespace Korvex.Engine;

/// <summary>The program as the game sees it: its name on the device and whether it should close.</summary>
public static class Application
{
    /// <summary>The game's identifier, from its data.</summary>
    public static string Identifier { get; private set; } = "";

    /// <summary>The game or the player asked to close; the desktop reads this after each tick.</summary>
    public static bool QuitWanted { get; private set; }

    public static void Quit() => QuitWanted = true;

    internal static void Restart(string identifier) => (Identifier, QuitWanted) = (identifier, false);
}

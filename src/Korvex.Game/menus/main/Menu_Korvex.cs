namespace Korvex.Game;

/// <summary>The main page of the menu.</summary>
public sealed class Menu_Korvex : Component
{
    public static Menu_Korvex? instance;

    /// <summary>Only ever false: nothing offers a multiplayer ride.</summary>
    public static bool IsMultiPlayer;

    /// <summary>A crash is pending; the chase camera pulls in while it is set.</summary>
    public static bool goingtoFail;
}

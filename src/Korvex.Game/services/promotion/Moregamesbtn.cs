namespace Korvex.Game;

/// <summary>The more-games icon's button; the host's more-games page is reached through the label bridge instead.</summary>
public sealed class Moregamesbtn : Component
{
    public void MoreGames() { }
}

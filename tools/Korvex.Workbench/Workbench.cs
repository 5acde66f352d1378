namespace Korvex.Workbench;

/// <summary>The game as the workbench opens it: every scene of the game and the workbench's own stages.</summary>
public static class Workbench
{
    public static GameData Game { get; } = ObstaclesStage.AddedTo(LookStage.AddedTo(Korvex.Content.KorvexGame.Data));
}

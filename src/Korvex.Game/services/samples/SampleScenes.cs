namespace Korvex.Game;

/// <summary>The four scenes of the service sample; only the workbench opens the first of them.</summary>
public static class SampleScenes
{
    public const string Menu = "MenuSample";
    public const string LevelSelection = "LevelSelectionSample";
    public const string Upgrade = "UpgradeSample";
    public const string InGame = "InGameSample";

    // The sample's two ways of writing its coin label.
    public const string CoinsCaption = "Coins:";
    public const string ChineseCoinsCaption = "金币:";
}

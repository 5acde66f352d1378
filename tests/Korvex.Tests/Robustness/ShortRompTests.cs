namespace Korvex.Tests.Robustness;

/// <summary>A short romp from the scenes where a player spends the evening: the workbench's romp runs ten minutes of each.</summary>
public sealed class ShortRompTests
{
    [Theory]
    [InlineData(SceneNames.Boot, 1)]
    [InlineData(SceneNames.MainMenu, 2)]
    [InlineData(SceneNames.Ride, 3)]
    [InlineData(SceneNames.LevelEditor, 4)]
    public void A_monkey_finds_no_fault_in_a_minute(string scene, int seed)
    {
        MonkeyReport report = Monkey.Play(scene, seed, seconds: 60);

        Assert.Empty(report.Errors);
        Assert.Contains(SceneNames.MainMenu, report.Scenes);
    }
}

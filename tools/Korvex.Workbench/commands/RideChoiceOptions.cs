using System.CommandLine;

namespace Korvex.Workbench;

/// <summary>The world, level and rider that a command may be narrowed to.</summary>
internal sealed class RideChoiceOptions
{
    private readonly Option<int?> world = new("--world") { Description = "1 or 2." };
    private readonly Option<int?> level = new("--level") { Description = "1 to 15." };
    private readonly Option<string?> rider = new("--rider") { Description = "expert, human or throttle." };

    public void AddTo(Command command)
    {
        command.Options.Add(world);
        command.Options.Add(level);
        command.Options.Add(rider);
    }

    public RideChoice Read(ParseResult result) => new(result.GetValue(world), result.GetValue(level), result.GetValue(rider));
}

/// <summary>What the menu would have handed to the level scene.</summary>
public sealed record RideChoice(int? World = null, int? Level = null, string? Rider = null)
{
    public void Apply()
    {
        if (World is { } world) SelectWorld_KX.selectedWorld = world;
        if (Level is not { } level) return;

        // The garage's play button sets both: the level scene loads by the index, the score tables read the number.
        LevelSelection_Korvex.SelectedLevel = level;
        LevelsManager.levelToLoad = level - 1;
    }
}

namespace Korvex.Game;

/// <summary>Shuffles texts with the run's own dice, so that the same seed gives the same order.</summary>
public static class FoskVQUtils
{
    public static string[] RandomizeStrings(string[] arr) =>
        [.. arr.Select(text => (Key: Dice.Whole(0, int.MaxValue), Text: text))
               .OrderBy(pair => pair.Key)
               .Select(pair => pair.Text)];
}

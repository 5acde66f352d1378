/*
 * Kills the built game over three rounds on a virtual display, with a temporary folder as its
 * home, then checks that it still starts. Only round 0 is a first start; the rounds share one
 * trial and one home.
 */
using Korvex.Tests.Desktop;

namespace Korvex.Tests.Robustness;

/// <summary>The built game killed at random moments; the workbench's kill does it two hundred times.</summary>
public sealed class KillTests
{
    [WindowFact]
    public void Killed_on_its_first_start_and_while_shopping_it_starts_again_with_coins_and_locks_in_agreement()
    {
        VirtualDisplay.Use();
        string home = Directory.CreateTempSubdirectory("korvex-kill").FullName;
        try
        {
            var trial = new KillTrial(VirtualDisplay.Name, home, ShopPath.Read(), new Random(11));
            KillRound[] rounds = [.. Enumerable.Range(0, 3).Select(round => trial.Round(round, firstStart: round == 0))];

            Assert.All(rounds, round => Assert.Null(round.Fault));
            // Without this, rounds that all left WindowAfter null would pass on the absence of
            // faults alone.
            Assert.Contains(rounds, round => round.WindowAfter is not null);
            Assert.Null(trial.StartsAgain(seconds: 20));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}

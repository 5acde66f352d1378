/*
 * Kills the built game over and over on one save folder and checks after each kill what is left on
 * disk. Create builds a single KillTrial, whose rounds print one JSON line each, and then has the
 * game started once more on the last save. The exit code is 0 only when no round had a fault and
 * that last start succeeded.
 */
using System.CommandLine;
using System.Text.Json;

namespace Korvex.Workbench;

/// <summary>The real game killed again and again at random moments, first starts and purchases among them.</summary>
internal static class KillCommand
{
    private const double FirstStartShare = 0.15;
    private const double StartSeconds = 20;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var display = new Option<string>("--display") { Description = "The X display to open the game on.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Seeds the moments and the clicks.", DefaultValueFactory = _ => 0 };
        var latest = new Option<double>("--latest") { Description = "The latest kill, in seconds after the start.", DefaultValueFactory = _ => 13 };
        // With the defaults and a window after 1 s, clicks fall at 4.5, 5.7, 6.9 s and so on; if
        // all four steps are in the path, the first Buy is the seventh, at 11.7 s, so only late
        // kills reach a purchase.
        var between = new Option<double>("--between") { Description = "Seconds between clicks.", DefaultValueFactory = _ => 1.2 };
        var command = new Command("kill", "Start the built game, click towards purchases and kill it at random; check that it starts again and that its save holds together.")
        {
            kills, display, seed, latest, between,
        };
        command.SetAction(result =>
        {
            // The trial draws from these same dice, so adding or moving a draw changes every later
            // round of a seed.
            var dice = new Random(result.GetValue(seed));
            string home = Directory.CreateTempSubdirectory("korvex-kill").FullName;
            Dictionary<string, Vector2> path = ShopPath.Read();
            Console.WriteLine(string.Join(", ", path.Select(step => $"{step.Key} {step.Value.X:F0},{step.Value.Y:F0}")));
            var trial = new KillTrial(result.GetValue(display)!, home, path, dice, result.GetValue(latest), result.GetValue(between));
            int faults = 0;
            for (int round = 0; round < result.GetValue(kills); round++)
            {
                // Round 0 is a first start without a draw; later ones delete the save folder about
                // 15 times in 100, and the others go on from the save that the last kill left.
                KillRound done = trial.Round(round, firstStart: round == 0 || dice.NextDouble() < FirstStartShare);
                if (done.Fault is not null) faults++;
                Console.WriteLine(JsonSerializer.Serialize(done, WorkbenchJson.Options));
            }

            string? again = trial.StartsAgain(StartSeconds);
            Console.WriteLine(again ?? "it started again after the last kill");
            Console.WriteLine($"{faults} faults in {result.GetValue(kills)} kills; save folder {home}");
            return faults == 0 && again is null ? 0 : 1;
        });
        return command;
    }
}

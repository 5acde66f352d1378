/*
 * Turns the command line into one Monkey.Play run and prints its report as a single JSON object on
 * stdout, with an exit code that tells a script whether errors were reported.
 */
using System.CommandLine;
using System.Text.Json;

namespace Korvex.Workbench;

/// <summary>Random taps, drags and keys on a scene for some seconds of ticks, with no window.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("scene") { Description = "The scene to start in." };
        var seed = new Option<int>("--seed") { Description = "Seeds the monkey and the game.", DefaultValueFactory = _ => 0 };
        var seconds = new Option<float>("--seconds") { Description = "Seconds of ticks.", DefaultValueFactory = _ => 60 };
        var command = new Command("monkey", "Tap, drag and press keys at random; report the errors and the scenes visited.")
        {
            scene, seed, seconds,
        };
        command.SetAction(result =>
        {
            MonkeyReport report = Monkey.Play(result.GetValue(scene)!, result.GetValue(seed), result.GetValue(seconds));
            Console.WriteLine(JsonSerializer.Serialize(report, WorkbenchJson.Options));
            // The report is printed before the code is chosen, so a run with errors still leaves
            // its JSON and then exits with 1.
            return report.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

/*
 * Plays the monkey for every pairing of scene and seed, one after another, and prints each run's
 * faults as soon as it ends. Create holds the whole loop; Monkey.Play does the run and returns the
 * errors and the scenes reached. The errors of all runs add up to one sum, which alone decides the
 * exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>The monkey let loose on every scene with several seeds, one line a run and a sum at the end.</summary>
internal static class RompCommand
{
    public static Command Create()
    {
        var scenes = new Option<string[]>("--scene") { Description = "Scenes to start in; every scene of the game unless given." };
        var seeds = new Option<int>("--seeds") { Description = "Seeds 1 to this for each scene.", DefaultValueFactory = _ => 5 };
        var firstSeed = new Option<int>("--first-seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        // Game time, counted in ticks; the seconds printed for each run are real time from the
        // stopwatch.
        var seconds = new Option<float>("--seconds") { Description = "Seconds of ticks a run.", DefaultValueFactory = _ => 600 };
        var command = new Command("romp", "Run the monkey from every scene on several seeds; list each run's faults.")
        {
            scenes, seeds, firstSeed, seconds,
        };
        command.SetAction(result =>
        {
            // A missing option and an empty list both mean every scene in the game's data.
            string[] names = result.GetValue(scenes) is { Length: > 0 } given
                ? given
                : [.. KorvexGame.Data.Scenes.Select(scene => scene.Name)];
            int first = result.GetValue(firstSeed);
            int faults = 0;
            foreach (string name in names)
            {
                // The option is a count, not a last seed: first 6 with 5 seeds runs 6 to 10, and
                // first 7 with 1 seed runs 7 alone.
                for (int seed = first; seed < first + result.GetValue(seeds); seed++)
                {
                    var clock = Stopwatch.StartNew();
                    MonkeyReport report = Monkey.Play(name, seed, result.GetValue(seconds));
                    faults += report.Errors.Count;
                    Console.WriteLine($"{name} seed {seed}: {report.Errors.Count} faults, {clock.Elapsed.TotalSeconds:F0} s, reached {string.Join(' ', report.Scenes)}");
                    foreach (string fault in report.Errors) Console.WriteLine($"  {fault}");
                }
            }

            Console.WriteLine($"{faults} faults in all");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }
}

/*
 * Builds the command line from one subcommand per tool, each made by its own Create method, and
 * runs the one the arguments name.
 */
using System.CommandLine;

namespace Korvex.Workbench;

/// <summary>The developers' bench: open any scene, take pictures, ride, monkey about and measure.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Korvex workbench: open any scene, take pictures, ride, monkey about and measure.")
        {
            ScenesCommand.Create(),
            PlayCommand.Create(),
            ShotCommand.Create(),
            RideCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
            RompCommand.Create(),
            StoredKeysCommand.Create(),
            SoakCommand.Create(),
            KillCommand.Create(),
            ConditionsCommand.Create(),
            LookCommand.Create(),
            TrackCommand.Create(),
            ObstaclesCommand.Create(),
        };
        // The result of Invoke becomes the process's exit code, so scripts can tell a failed
        // command or arguments that did not parse.
        return root.Parse(args).Invoke();
    }
}

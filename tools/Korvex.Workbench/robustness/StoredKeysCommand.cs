/*
 * Builds the bad-saves command, whose action gives each chosen key with each bad value made for it
 * to StoredKeyTrial.Try, one trial after another. A trial returns null for a pass, or a text that
 * is printed at once and counted, so a returned fault does not stop the rest. The exit code is 0
 * only when no trial failed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>Every stored key in turn holding each kind of bad value: the menu must open and the first level be ridden.</summary>
internal static class StoredKeysCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--key") { Description = "Keys to try; every key of the save unless given." };
        var command = new Command("bad-saves", "Start on a save with one bad value at a time, tap to the first level and ride it.") { only };
        command.SetAction(result =>
        {
            string[] keys = result.GetValue(only) ?? [];
            var clock = Stopwatch.StartNew();
            int tried = 0;
            int failed = 0;
            // No --key leaves the array empty, which lets every key through.
            foreach (StoredKey key in StoredKey.All.Where(key => keys.Length == 0 || keys.Contains(key.Key)))
            {
                foreach (BadValue bad in BadValue.For(key))
                {
                    tried++;
                    if (StoredKeyTrial.Try(key, bad) is not { } fault) continue;

                    failed++;
                    Console.WriteLine($"{key.Key} holding {bad.Name}: {fault}");
                }
            }

            Console.WriteLine($"{tried} bad saves tried, {failed} failed, in {clock.Elapsed.TotalSeconds:F0} s");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }
}

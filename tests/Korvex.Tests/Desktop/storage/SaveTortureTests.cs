/*
 * Kills a child process again and again while it saves into one folder, and checks that what
 * remains on disk is a complete snapshot. The folder is kept across all rounds, so each child
 * carries on from the files its killed predecessor left. AssertWhole returns the generation it
 * found, and the loop demands that this number grows from round to round.
 */
using System.Diagnostics;
using Korvex.Desktop;

namespace Korvex.Tests.Desktop.Storage;

public sealed class SaveTortureTests
{
    private const int Kills = 32;
    private const int LongestWaitMilliseconds = 80;

    [Fact]
    public void A_game_killed_while_saving_leaves_a_whole_file_old_or_new()
    {
        using var folder = new SaveFolderFixture();
        // The fixed seed repeats the same waits of 0 to 79 ms on each run, though where a kill
        // lands within a save still depends on process timing.
        var dice = new Random(20261230);
        var clock = Stopwatch.StartNew();
        var lastGeneration = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            using (var saver = new ChildProcess(SaveChores.Torture, folder.Location))
            {
                saver.AwaitReady();
                Thread.Sleep(dice.Next(LongestWaitMilliseconds));
                saver.Kill();
            }

            var generation = AssertWhole(folder.Preferences);
            // Strictly greater, starting from 0: each round must get at least one new save onto
            // disk before the kill, even when the wait is 0.
            Assert.True(generation > lastGeneration, $"the save went back from generation {lastGeneration} to {generation}");
            lastGeneration = generation;
            if (File.Exists(folder.Preferences + ".bak")) AssertWhole(folder.Preferences + ".bak");
        }

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"the killing took {clock.Elapsed}");
    }

    /// <summary>
    /// Takes the generation from the file itself and rebuilds the whole snapshot that belongs to
    /// it, so a file that parses but mixes values of two generations still fails.
    /// </summary>
    private static int AssertWhole(string file)
    {
        var values = PreferenceJson.Read(File.ReadAllBytes(file), out var problem);
        Assert.True(values is not null, $"{file} is damaged: {problem}");
        var generation = values[SaveChores.Generation].Number;
        Assert.Equal(SaveChores.Snapshot(generation), values);
        return generation;
    }
}

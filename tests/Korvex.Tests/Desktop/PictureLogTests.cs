/*
 * Feeds a picture log five presented frames and reads back, from the stage run's log, the three
 * lines they must leave.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Desktop;

public sealed class PictureLogTests
{
    [Fact]
    public void The_log_notes_the_first_picture_its_first_whole_one_and_each_new_scene_with_the_pause_before_it()
    {
        using GameRun run = Stage.Run(_ => { });
        var log = new PictureLog();
        log.Presented("Boot", whole: false);
        log.Presented("Boot", whole: true);
        log.Presented("Boot", whole: true);
        // Makes a pause of known least length between the last Boot picture and the first Menu
        // one.
        Thread.Sleep(40);
        log.Presented("Menu", whole: true);
        log.Presented("Menu", whole: true);

        string[] lines = [.. run.TakeLog().Select(line => line.Text)];
        Assert.Equal(3, lines.Length);
        Assert.Equal(PictureLog.FirstPicture + "Boot", lines[0]);
        Assert.Equal(PictureLog.WholePicture + "Boot", lines[1]);
        Assert.StartsWith(PictureLog.OnScreen + "Menu, " + PictureLog.LongestPause, lines[2]);
        // The line ends in a number and one more word, so the pause is the second piece from the
        // end.
        int pause = int.Parse(lines[2].Split(' ')[^2], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(pause, 40, int.MaxValue);
    }
}

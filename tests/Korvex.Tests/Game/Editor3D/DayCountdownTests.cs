/*
 * Checks the day countdown's label as it runs, at its turning points and across scene changes.
 * Shown and Counter look their objects up on each use, so they stay valid after a scene has been
 * reloaded.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class DayCountdownTests
{
    private static string Shown => SceneObject.Find(timers.LabelName)!.Need<GuiText>().Text;

    private static timers Counter => SceneObject.Find("DayTimer")!.Need<timers>();

    [Fact]
    public void The_seconds_show_fifty_nine_down_to_one_then_sixty_as_the_minute_goes()
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        var seen = new List<string>();
        for (int tick = 0; tick < 60 * GameTime.TicksPerSecond; tick++)
        {
            ride.Tick();
            // Adds a label when it differs from the last, so the list holds one entry per change
            // however many ticks it lasts.
            if (seen.Count == 0 || seen[^1] != Shown) seen.Add(Shown);
        }

        string[] expected = [.. Enumerable.Range(1, 59).Reverse().Select(second => $"23:59:{second}"), "23:58:60", "23:58:59"];
        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// The label drops the fraction. From 1.02 one tick still shows 1; the second falls below 1, so
    /// the seconds return to 60 and a minute goes.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 30, 0, 60, "0:30:9")]
    [InlineData(1.02f, 2, 5, 1, "5:2:1")]
    [InlineData(1.02f, 2, 5, 2, "5:1:60")]
    [InlineData(1.02f, 1, 5, 2, "4:60:60")]
    [InlineData(1.02f, 1, 0, 2, "-1:60:60")]
    public void A_minute_that_reaches_nought_turns_to_sixty_and_takes_an_hour(float sec, int min, int hou, int ticks, string shown)
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        ride.Tick();
        (Counter.sec, Counter.min, Counter.hou) = (sec, min, hou);

        ride.Tick(ticks);

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_second_visit_keeps_the_first_count_and_one_copy_of_it()
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        ride.Wait(5);
        Scenes.Load(SceneNames.MainMenu);
        ride.Wait(2);
        Scenes.Load(SceneNames.UserLevel);
        ride.Wait(2.5f);

        Assert.Single(Scenes.Active.Roots, root => root.Get<timers>() is not null);
        // The count runs on through the menu: 5 + 2 + 2.5 = 9.5 seconds from 60 leave 50.5, shown
        // as 50. A restarted count would show a higher number.
        Assert.Equal("23:59:50", Shown);
    }
}

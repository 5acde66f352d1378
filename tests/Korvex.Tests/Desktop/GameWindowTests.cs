/*
 * Checks what the game's window draws on the virtual display, and what the built program does when
 * it has no display to reach. The window tests step a fixed number of frames, capture a PNG and
 * judge its pixels: by loose colour ranges for the lit stage, by exact equality for the empty
 * game. The third test starts a separate process and goes by its exit code and error output.
 */
using System.Diagnostics;
using Korvex.Desktop;
using SkiaSharp;

namespace Korvex.Tests.Desktop;

public sealed class GameWindowTests
{
    [WindowFact]
    public void The_look_stage_draws_sky_water_deck_and_counter_at_the_games_screen_size()
    {
        VirtualDisplay.Use();
        using GameWindow window = VirtualDisplay.OpenWindow(LookStage.AddedTo(KorvexGame.Data), LookStage.Name);
        window.Step(60);
        Assert.Equal(60, GameTime.Tick);

        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());
        Assert.Equal((1280, 720), (picture.Width, picture.Height));

        SKColor zenith = picture.GetPixel(900, 10), water = picture.GetPixel(100, 420);
        Assert.True(zenith.Blue > zenith.Red + 40, $"The sky at the top is {zenith}, not blue.");
        Assert.True(water.Green > water.Red + 40 && water.Blue > water.Red + 40, $"The water is {water}, not turquoise.");
        Assert.True(DistinctColours(picture) > 5000, "The picture is too flat to show a lit scene.");

        // The counter's white digits stand in its dark pill at the top left.
        Assert.Contains(Pixels(picture, new SKRectI(84, 30, 150, 66)), pixel => pixel is { Red: > 225, Green: > 225, Blue: > 225 });
    }

    [WindowFact]
    public void An_empty_game_opens_and_draws_a_black_screen()
    {
        VirtualDisplay.Use();
        // No scenes, resources or fonts: the window must open and step without any of them.
        var empty = new GameData("empty", [], new ResourceCatalogue(), []);
        using GameWindow window = VirtualDisplay.OpenWindow(empty);
        window.Step(3);

        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.All(Pixels(picture, new SKRectI(0, 0, 1280, 720)), pixel => Assert.Equal(SKColors.Black, pixel));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_with_code_2()
    {
        var start = new ProcessStartInfo("dotnet", Path.Combine(AppContext.BaseDirectory, "Korvex.dll"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = ":57";
        // With this variable left in place, a Wayland session could still give the game a window
        // despite the X display named above.
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full error pipe.
        string said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game kept running without a display.");

        Assert.Equal(2, game.ExitCode);
        Assert.StartsWith("Cannot open a window with OpenGL 3.3", said);
        // Dropping empty pieces keeps the final line break from counting as a second line.
        Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private static int DistinctColours(SKBitmap picture) => Pixels(picture, new SKRectI(0, 0, picture.Width, picture.Height)).Distinct().Count();

    /// <summary>
    /// Yields row by row as the caller asks; right and bottom are exclusive, so the area (84, 30,
    /// 150, 66) gives 66 by 36 pixels.
    /// </summary>
    private static IEnumerable<SKColor> Pixels(SKBitmap picture, SKRectI area)
    {
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++) yield return picture.GetPixel(x, y);
        }
    }
}

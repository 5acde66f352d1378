/*
 * Runs VelqoLoading in a bare scene, once with just its text and once with just its two logos, and
 * samples what it shows over time.
 */
namespace Korvex.Tests.Game.Ride;

public sealed class SplashTests
{
    [Fact]
    public void The_waiting_text_counts_up_to_three_dots_every_half_second_and_starts_again()
    {
        var text = new TextRenderer { Style = new TextStyle(new Font("none", () => Stream.Null), 20) };
        using var run = Stage.Run(scene =>
        {
            SceneObject splash = scene.Add("splash");
            splash.Add(text);
            splash.Add(new VelqoLoading { loadingTxt = text });
        });

        var seen = new List<string>();
        for (int i = 0; i < 6; i++)
        {
            // The first sample falls at 1.01 seconds, just after the second half-second step, so
            // it sees two dots. The later samples keep that 0.01 lead and so do not land on the
            // moment the text changes.
            run.Wait(i == 0 ? 1.01f : 0.5f);
            seen.Add(text.Text);
        }

        Assert.Equal(["Loading..", "Loading...", "Loading.", "Loading..", "Loading...", "Loading."], seen);
    }

    [Fact]
    public void The_splash_fades_the_store_logo_out_and_the_makers_logo_in()
    {
        using var run = Stage.Run(scene =>
        {
            SceneObject logo = scene.Add("maker");
            SceneObject store = scene.Add("store");
            scene.Add("splash").Add(new VelqoLoading { velqologo = logo, plystore = store });
        });
        SceneObject maker = SceneObject.Find("maker")!;
        Assert.Equal(0, maker.Opacity);

        run.Wait(5);

        // Compared to three decimals, since a fade worked out in floats need not end on the exact
        // value.
        Assert.Equal(1, maker.Opacity, 3);
        Assert.Equal(0, SceneObject.Find("store")!.Opacity, 3);
    }
}

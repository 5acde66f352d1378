/*
 * Checks that tweens end at the right values when they are replayed or repeated, and that easing
 * curves give known results. The first two tests play tweens on an object in a stage, run ticks
 * and read its final place or scale. The others call the eases directly, without a run.
 */
namespace Korvex.Tests.Engine.Tweening;

public sealed class TweenTests
{
    [Fact]
    public void A_page_reopened_in_mid_arrival_ends_whole_and_in_place()
    {
        using var run = Stage.Run(scene => scene.Add("page", new Vector3(640, 360, 0)));
        SceneObject page = SceneObject.Find("page")!;
        page.Play(Tween.MoveFromOffset(y: 500).Over(1));
        page.Play(Tween.ScaleFrom(0, 0).Over(1));
        run.Tick(20);

        page.SwitchOff();
        page.SwitchOn();
        // The page is still off its place and below full size here. If the new tweens took that
        // state as their goal, it would end displaced and too small.
        page.Play(Tween.MoveFromOffset(y: 500).Over(1));
        page.Play(Tween.ScaleFrom(0, 0).Over(1));
        run.Wait(1.5f);

        Assert.Equal(new Vector3(640, 360, 0), page.LocalPosition);
        Assert.Equal(Vector3.One, page.LocalScale);
    }

    [Fact]
    public void A_request_repeated_every_frame_piles_nothing_up()
    {
        using var run = Stage.Run(scene => scene.Add("coin"));
        SceneObject coin = SceneObject.Find("coin")!;
        for (int i = 0; i < 90; i++)
        {
            coin.Play(Tween.MoveTo(x: 10).Over(1).Eased(Ease.linear));
            run.Tick();
        }

        // Restarting on every tick would cover a sixtieth of the remaining way each time and stand
        // near 7.8 after 90 ticks, so a repeat must let the running move go on.
        Assert.Equal(10, coin.Position.X, 3);
    }

    [Theory]
    [InlineData(Ease.linear, 0.5f, 0.5f)]
    [InlineData(Ease.easeOutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.easeInQuad, 0.5f, 0.25f)]
    [InlineData(Ease.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.easeInOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.easeOutBounce, 1f, 1f)]
    [InlineData(Ease.punch, 1f, 0f)]
    public void Curves_follow_their_mathematics(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 3);

    [Fact]
    public void Eases_keep_the_numbers_that_scenes_rely_on()
    {
        // The cast compares the underlying numbers, so a new member that shifts the later ones is
        // caught here.
        Assert.Equal(13, (int)Ease.easeOutSine);
        Assert.Equal(21, (int)Ease.linear);
        Assert.Equal(31, (int)Ease.easeOutElasticTelvo);
        Assert.Equal(32, (int)Ease.easeInOutElastic);
        Assert.Equal(33, (int)Ease.punch);
    }
}

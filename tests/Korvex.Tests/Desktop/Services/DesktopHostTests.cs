using Korvex.Desktop;

namespace Korvex.Tests.Desktop.Services;

public sealed class DesktopHostTests
{
    [Fact]
    public void A_rewarded_video_is_a_five_second_card_and_then_the_reward_message()
    {
        var inbox = new List<string>();
        using var run = Stage.Run(scene => scene.Add("Camera").Add(new Inbox(inbox)));
        Host.Activity = new DesktopHost(new Font("none", () => Stream.Null));

        ADManager.Instance.ShowVideo("ShowVideo", "Camera", "AddCoins");
        // The two waits stop on either side of five seconds, at 4.9 and 5.2, so the card must
        // still stand at the first and be gone at the second.
        run.Wait(4.9f);
        Assert.NotNull(SceneObject.Find("RewardedVideo"));
        Assert.Empty(inbox);

        run.Wait(0.3f);
        Assert.Equal(["AddCoins"], inbox);
        Assert.Null(SceneObject.Find("RewardedVideo"));
    }

    [Fact]
    public void Labels_are_answered_with_their_test_value_and_adverts_only_logged()
    {
        var inbox = new List<string>();
        // The object bears the name passed to Host.Call below, because that is how the reply finds
        // it.
        using var run = Stage.Run(scene => scene.Add("EmailLabel").Add(new Inbox(inbox)));
        Host.Activity = new DesktopHost(new Font("none", () => Stream.Null));

        Host.Call("SetEmail", "EmailLabel", "setEmail", "-1");
        Host.Call("ShowDie");
        run.Tick();

        // Exactly one entry also shows that ShowDie sent nothing to this object.
        Assert.Equal(["setEmail -1"], inbox);
        Assert.Throws<HostUnavailableException>(() => Host.Call("NoSuchThing"));
    }

    private sealed class Inbox(List<string> messages) : Component
    {
        /// <summary>
        /// Joins message and argument into one string, so setEmail with -1 is kept as "setEmail -1"
        /// and a bare message as itself.
        /// </summary>
        protected override void OnMessage(string message, string argument) =>
            messages.Add(argument.Length == 0 ? message : $"{message} {argument}");
    }
}

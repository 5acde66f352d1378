/*
 * Checks the two directions of the bridge between the game and its host. Requests go out from
 * ADManager to Host.Activity, with a log line for the request and another for success. Answers
 * come in through Host.Reply, which addresses a scene object by name and is delivered on a tick.
 */
namespace Korvex.Tests.Game.Services;

public sealed class HostBridgeTests
{
    [Fact]
    public void Without_a_host_a_request_is_logged_and_warned_about_but_changes_nothing()
    {
        using var run = Stage.Run(_ => { });

        // No host activity is set here, so the request itself is logged as usual and the missing
        // host shows up as a single warning.
        ADManager.Instance.ShowVideo("ShowVideo", "Camera", "AddCoins");

        Assert.Equal(["ShowVideo"], run.Log.Where(line => line.Level == LogLevel.Info).Select(line => line.Text));
        Assert.Single(run.Log, line => line.Level == LogLevel.Warning && line.Text.StartsWith("ShowVideo", StringComparison.Ordinal));
    }

    /// <summary>
    /// ShowVictory expects the same success line as ShowDie. The texts are compared exactly, so
    /// changing a message means changing it here too.
    /// </summary>
    [Theory]
    [InlineData("ShowYS", "原生调用成功")]
    [InlineData("ShowDie", "ShowDie调用成功")]
    [InlineData("ShowVictory", "ShowDie调用成功")]
    [InlineData("Exit", "退出游戏调用成功")]
    public void An_answered_request_writes_its_success_line(string request, string successLine)
    {
        var host = new RecordingHost();
        using var run = Stage.Run(_ => { });
        Host.Activity = host;

        // Called by name so that one test serves all the requests. A renamed method gives null
        // here and fails the test when it runs, not when it is built.
        typeof(ADManager).GetMethod(request)!.Invoke(ADManager.Instance, []);

        Assert.Equal([request], host.Calls);
        Assert.Equal([request, successLine], run.Log.Select(line => line.Text));
    }

    [Fact]
    public void A_reply_reaches_the_named_object_on_the_next_tick()
    {
        var inbox = new Inbox();
        using var run = Stage.Run(scene => scene.Add("Camera").Add(inbox));

        Host.Reply("Camera", "AddCoins");
        Assert.Empty(inbox.Messages);
        run.Tick();

        Assert.Equal(["AddCoins"], inbox.Messages);
    }

    [Fact]
    public void Every_reply_of_the_video_pays_two_thousand()
    {
        // The object must bear the reply target's name, because replies find their receiver by it.
        using var run = Stage.Run(scene => scene.Add(GetCoin.ReplyTarget).Add(new GetCoin()));
        // Storing 0 keeps a first run's opening coins out of the sum, so two replies make exactly
        // 4000.
        PlayerPrefManager.setIntVal("totalCoins_KX", 0);
        var button = SceneObject.Find(GetCoin.ReplyTarget)!.Need<GetCoin>();

        button.showGift();
        button.showGift();
        Host.Reply(GetCoin.ReplyTarget, GetCoin.ReplyMethod);
        Host.Reply(GetCoin.ReplyTarget, GetCoin.ReplyMethod);
        run.Tick();

        Assert.Equal(4000, PlayerPrefManager.getIntVal("totalCoins_KX", 0));
    }

    /// <summary>
    /// Keeps the method names and drops the arguments, which these tests do not look at.
    /// </summary>
    private sealed class RecordingHost : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method, IReadOnlyList<string> arguments) => Calls.Add(method);
    }

    private sealed class Inbox : Component
    {
        public List<string> Messages { get; } = [];

        protected override void OnMessage(string message, string argument) => Messages.Add(message);
    }
}

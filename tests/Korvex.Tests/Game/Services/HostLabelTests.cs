/*
 * Checks the components that ask the host for their content when they are enabled. A test sets a
 * host, switches the object off and on so that it asks, and ticks where it needs the answer
 * delivered. AnsweringHost plays the other side, recording requests and replying with one fixed
 * text.
 */
namespace Korvex.Tests.Game.Services;

public sealed class HostLabelTests
{
    [Fact]
    public void A_label_the_host_answers_with_minus_one_hides_and_says_so()
    {
        using var run = Stage.Run(scene => scene.Add("MoreGames").Add(new Button()).Owner.Add(new MoreGameManager()));
        // The host is set after the scene has started, so the label must be switched off and on to
        // ask again with a host there to answer.
        Host.Activity = new AnsweringHost("-1");
        SceneObject label = SceneObject.Find("MoreGames")!;
        label.SwitchOff();
        label.SwitchOn();

        run.Tick();

        Assert.False(label.IsActive);
        Assert.Contains(run.Log, line => line.Text == "隐藏MoreGames");
    }

    [Fact]
    public void The_email_label_shows_the_answered_address_and_asks_again_on_every_enabling()
    {
        var host = new AnsweringHost("help");
        Label? text = null;
        using var run = Stage.Run(scene =>
        {
            SceneObject label = scene.Add("Email");
            text = label.Add(new Label());
            label.Add(new EmailManager { EmailNum = text });
        });
        Host.Activity = host;
        SceneObject email = SceneObject.Find("Email")!;
        email.SwitchOff();
        email.SwitchOn();
        run.Tick();

        // The host sends just the part before the mail domain; the label adds its own lead text
        // and the domain.
        Assert.Equal("客服邮箱：help" + ServiceSettings.MailDomain, text!.Text);
        Assert.Equal(["SetEmail Email setEmail -1"], host.Calls);
    }

    [Fact]
    public void Three_enablings_ask_three_times_but_bind_one_click()
    {
        var host = new AnsweringHost("ok");
        using var run = Stage.Run(scene => scene.Add("Policy").Add(new Button()).Owner.Add(new PolicyManager()));
        Host.Activity = host;
        SceneObject policy = SceneObject.Find("Policy")!;
        for (int i = 0; i < 3; i++)
        {
            policy.SwitchOff();
            policy.SwitchOn();
        }

        Assert.Equal(3, host.Calls.Count(call => call.StartsWith("SetPolicy", StringComparison.Ordinal)));
        // Asking again is wanted, but a handler added at each enabling would run three times for
        // one click.
        Assert.Single(policy.Need<Button>().Clicked);
    }

    private sealed class AnsweringHost(string answer) : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method, IReadOnlyList<string> arguments)
        {
            Calls.Add(string.Join(' ', [method, .. arguments]));
            // Answers calls with exactly three arguments, taking the first two as object and
            // method. SetEmail with Email, setEmail and -1 thus sends the fixed answer to setEmail
            // on Email. Other calls are recorded and left unanswered.
            if (arguments is [string target, string reply, _]) Host.Reply(target, reply, answer);
        }
    }
}

using Korvex.Tests.Game.Menus;

namespace Korvex.Tests.Content.Scenes;

public sealed class SettingsPageTests
{
    private static readonly string[] Links = ["SupportMail", "MoreGamesLink", "PrivacyLink"];

    [Theory]
    [InlineData("-1", false)]
    [InlineData("kx", true)]
    public void The_publishers_links_under_the_settings_show_only_when_the_host_says_so(string answer, bool shown)
    {
        var host = new AnsweringHost(answer);
        using GameRun run = OpenSettings(host);

        // Sorted, so the order in which the page asks does not matter, but a missing or additional
        // call starting with "Set" fails.
        Assert.Equal(["SetEmail SupportMail setEmail -1", "SetMoreGame MoreGamesLink setMoreGame -1", "SetPolicy PrivacyLink setPolicy -1"],
            host.Calls.Where(call => call.StartsWith("Set", StringComparison.Ordinal)).Order());
        Assert.All(Links, link => Assert.Equal(shown, SceneObject.Find("SettingsPage")!.Part(link).IsOn));
        if (shown) Assert.Equal("客服邮箱：kx" + ServiceSettings.MailDomain, SceneObject.Find("SupportMail")!.Need<Label>().Text);
    }

    [Fact]
    public void Rating_from_the_settings_greys_out_their_rate_button()
    {
        using GameRun run = OpenSettings(new AnsweringHost("-1"));
        // Reached by way of the page, so that it is the settings' own button, and kept to be
        // looked at again after rating.
        Button rate = SceneObject.Find("SettingsPage")!.Part("Panel").Part("Rate").Need<Button>();
        Assert.True(rate.Interactable);

        run.Tap("Rate");
        run.Wait(seconds: 1);
        run.Tap("Star2");
        run.Tap("Thanks");

        Assert.False(rate.Interactable);
        Assert.Equal("true", PlayerPrefManager.getStrVal("IsRated", "false"));
    }

    private static GameRun OpenSettings(IHostActivity host)
    {
        GameRun run = MenuRun.Start(before: () => Host.Activity = host);
        // The daily bonus of a first start stands over the main page once its furniture is in.
        run.Wait(seconds: 6);
        run.Tap("Close");
        run.Tap("Settings");
        run.Wait(seconds: 1.5f);
        return run;
    }

    private sealed class AnsweringHost(string answer) : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method, IReadOnlyList<string> arguments)
        {
            Calls.Add(string.Join(' ', [method, .. arguments]));
            // Only calls with exactly three arguments are answered: the object to reply to, the
            // method to call on it and a third value that is ignored here. The reply runs inside
            // the call itself.
            if (arguments is [string target, string reply, _]) Host.Reply(target, reply, answer);
        }
    }
}

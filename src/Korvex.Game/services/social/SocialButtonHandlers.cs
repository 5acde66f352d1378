/*
 * Hangs a log line on the button that shares an object with a handler. Each handler passes itself
 * and a line to SocialButton.Attach in OnStart, and Attach adds the click listener, or does
 * nothing where the object has no Button. ShowAchHandler passes the achievements line; the others,
 * the like, share and follow handlers included, pass the leaderboards one.
 */
namespace Korvex.Game;

/// <summary>What the social and leaderboard buttons share: a click writes its line, and no service is reached.</summary>
public static class SocialButton
{
    public const string LeaderboardsLine = "--- Show Leaderboards click";
    public const string AchievementsLine = "--- Show Achievements click";

    /// <summary>
    /// Each call adds a listener of its own, so attaching twice to one button would log twice per
    /// click.
    /// </summary>
    public static void Attach(Component handler, string line) => handler.Owner.Get<Button>()?.Clicked.Add(() => Log.Info(line));
}

public sealed class FBLikeHandler : Component
{
    public int RewardCoins;

    protected override void OnStart() => SocialButton.Attach(this, SocialButton.LeaderboardsLine);
}

public sealed class FBShareHandler : Component
{
    protected override void OnStart() => SocialButton.Attach(this, SocialButton.LeaderboardsLine);
}

public sealed class InstagramFollowHandler : Component
{
    protected override void OnStart() => SocialButton.Attach(this, SocialButton.LeaderboardsLine);
}

public sealed class TwitterFollowHandler : Component
{
    protected override void OnStart() => SocialButton.Attach(this, SocialButton.LeaderboardsLine);
}

public sealed class YoutubeSubscribeHandler : Component
{
    protected override void OnStart() => SocialButton.Attach(this, SocialButton.LeaderboardsLine);
}

public sealed class ShowLBHandler : Component
{
    protected override void OnStart() => SocialButton.Attach(this, SocialButton.LeaderboardsLine);
}

public sealed class ShowAchHandler : Component
{
    protected override void OnStart() => SocialButton.Attach(this, SocialButton.AchievementsLine);
}

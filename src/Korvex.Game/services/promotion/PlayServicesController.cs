/*
 * Logs the calls a leaderboard and achievements service would get, and keeps two pieces of state.
 * IsCheckedSignIn limits the sign-in check to one pass per created component, while the stored
 * SignedInKey carries a reported success over to later runs. OnCreated publishes the instance, and
 * OnStart then fills the achievement ids.
 */
namespace Korvex.Game;

/// <summary>Hooks for a leaderboard and achievements service. They only log: the game signs in to nothing.</summary>
public sealed class PlayServicesController : Component
{
    public const string SignedInKey = "IsGoogleAuthenticate";

    public static PlayServicesController? instance;

    public bool mAuthenticating;
    public List<int> UnlockAchievementsInLvls = [];
    public string[] AchievementIds = new string[10];
    public bool IsCheckedSignIn;

    public void CheckAutoSignIn()
    {
        if (IsCheckedSignIn) return;

        Log.Info("----------------CheckAutoSignIn 111111");
        // The flag is stored as text, and a missing key reads as "false"; any other text takes the
        // background branch.
        if (PlayerPrefManager.getStrVal(SignedInKey, "false") == "false")
        {
            Log.Info("----------------CheckAutoSignIn 222222222");
            SignIn();
        }
        else
        {
            Log.Info("----------------CheckAutoSignIn 333333");
            Log.Info("------------ Google Authenticating in background");
        }

        // Set on both branches, so a later call returns at once whether or not a sign-in was
        // reported.
        IsCheckedSignIn = true;
    }

    public void SignIn() => Log.Info("----------- playservices 111111111");

    /// <summary>
    /// Only a success is stored; a failure leaves an earlier "true" in place.
    /// </summary>
    public void SignInCallback(bool success)
    {
        if (!success)
        {
            Log.Info("Signing in to the leaderboards failed");
            return;
        }

        Log.Info(" Signed in!");
        PlayerPrefManager.setStrVal(SignedInKey, "true");
    }

    public void ShowLeaderBoards() => Log.Info("ShowLeaderBoards called");

    public void ShowAchievements() => Log.Info("ShowAchievements called");

    /// <summary>Nothing is unlocked: there is no signed-in player of a service to unlock it for.</summary>
    public void Check_UnlockAchievement(int LvlNo)
    {
        Log.Info("--------------- CheckUnlockAchievement 1111 lvlno=" + LvlNo);
        // IndexOf gives the first match, or -1 when the level is not listed: with levels 3, 5, 5,
        // level 5 gives index 1.
        int index = UnlockAchievementsInLvls.IndexOf(LvlNo);
        if (index >= 0) Log.Info("--------------- CheckUnlockAchievement 22222222 indx=" + index);
    }

    public void SubmitScoreToLB(int score) { }

    protected override void OnCreated()
    {
        instance = this;
        IsCheckedSignIn = false;
    }

    /// <summary>
    /// Replaces the whole array, so ids assigned before the start are lost.
    /// </summary>
    protected override void OnStart() =>
        AchievementIds =
        [
            GPGSIds.achievement_1, GPGSIds.achievement_2, GPGSIds.achievement_3, GPGSIds.achievement_4, GPGSIds.achievement_5,
            GPGSIds.achievement_6, GPGSIds.achievement_7, GPGSIds.achievement_8, GPGSIds.achievement_9, GPGSIds.achievement_10,
        ];
}

/*
 * Builds the service ids at compile time by joining one shared prefix to a four-digit number. The
 * achievements run from 0001 to 0015 and the board follows at 0016. PlayServicesController copies
 * the first ten into its own array when it starts.
 */
namespace Korvex.Game;

/// <summary>The leaderboard service's ids of the fifteen achievements and of the best-score board.</summary>
public static class GPGSIds
{
    /// <summary>
    /// Being const, this needs ServiceIdPrefix to be a constant too, and a changed prefix reaches
    /// other assemblies only once they are rebuilt.
    /// </summary>
    public const string achievement_1 = ServiceSettings.ServiceIdPrefix + "0001";
    public const string achievement_2 = ServiceSettings.ServiceIdPrefix + "0002";
    public const string achievement_3 = ServiceSettings.ServiceIdPrefix + "0003";
    public const string achievement_4 = ServiceSettings.ServiceIdPrefix + "0004";
    public const string achievement_5 = ServiceSettings.ServiceIdPrefix + "0005";
    public const string achievement_6 = ServiceSettings.ServiceIdPrefix + "0006";
    public const string achievement_7 = ServiceSettings.ServiceIdPrefix + "0007";
    public const string achievement_8 = ServiceSettings.ServiceIdPrefix + "0008";
    public const string achievement_9 = ServiceSettings.ServiceIdPrefix + "0009";
    public const string achievement_10 = ServiceSettings.ServiceIdPrefix + "0010";
    public const string achievement_11 = ServiceSettings.ServiceIdPrefix + "0011";
    public const string achievement_12 = ServiceSettings.ServiceIdPrefix + "0012";
    public const string achievement_13 = ServiceSettings.ServiceIdPrefix + "0013";
    public const string achievement_14 = ServiceSettings.ServiceIdPrefix + "0014";
    public const string achievement_15 = ServiceSettings.ServiceIdPrefix + "0015";
    /// <summary>
    /// Shares the number sequence with the achievements, so a further achievement can't take 0016.
    /// </summary>
    public const string leaderboard_best_score = ServiceSettings.ServiceIdPrefix + "0016";
}

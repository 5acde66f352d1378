namespace Korvex.Game;

/// <summary>The tutorial's state for the whole run, which the piece strip, the bike and its body sensor read.</summary>
public sealed class TutorialCheck : Component
{
    /// <summary>The step at which the piece strip scrolls and reports taps while the tutorial runs.</summary>
    public const int StripStep = 12;

    public static bool inTutorialMoode;
    public static int HelpCount;
    public static string[] ObjecttoSelect = ["Curve90", "One4CircleSmall", "BoxBiglThin"];
    public static float Deadpoint = -6;
    public static TutorialCheck? mee;

    protected override void OnStart()
    {
        mee = this;
        inTutorialMoode = true;
        HelpCount = 0;
    }
}

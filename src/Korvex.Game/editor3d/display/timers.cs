namespace Korvex.Game;

/// <summary>
/// The day's countdown in hours, minutes and seconds. It keeps counting while the player is elsewhere and shows
/// itself on the text "CountDowntimer" of whichever scene has one.
/// </summary>
public sealed class timers : Component
{
    public const string LabelName = "CountDowntimer";
    private const int FontDivisor = 60;
    private const float SecondsOnTheDial = 60;
    private const int MinutesOnTheDial = 60;

    public static GuiText? displaytimer;
    private static timers? counting;

    public float sec;
    public int min;
    public int hou;

    /// <summary>Whether the count runs.</summary>
    public bool startime;

    protected override void OnCreated()
    {
        // Its scene brings a fresh copy at every visit. The first already counts the day, so a newcomer goes at
        // once, or one more copy would outlive each visit and all of them would write the same text.
        if (counting.Alive is { } first && first != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        counting = this;
        Owner.Root.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        FindLabel();
        (min, hou, sec) = (59, 23, SecondsOnTheDial);
    }

    // The text belongs to its scene and goes with it; the next scene may have its own.
    protected override void OnSceneLoaded() => FindLabel();

    protected override void OnFrame()
    {
        if (!startime) return;

        sec -= GameTime.Delta;
        if (MathF.Floor(sec) == 0)
        {
            sec = SecondsOnTheDial;
            min--;
        }

        if (min == 0)
        {
            min = MinutesOnTheDial;
            hou--;
        }

        displaytimer.Alive?.Text = FormattableString.Invariant($"{hou}:{min}:{MathF.Floor(sec)}");
    }

    private static void FindLabel()
    {
        displaytimer = SceneObject.Find(LabelName)?.Get<GuiText>();
        displaytimer?.FontSize = Screen.Width / FontDivisor;
    }
}

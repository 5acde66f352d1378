/*
 * Schedules the hints at start: they appear after one second and the whole object switches off
 * after eight, or sooner when pressed. The static helpshown outlives the scene, so a later start
 * in the same run switches the object off at once, as multiplayer does.
 */
namespace Korvex.Game;

/// <summary>The four control hints, faded in and out one after another in the first level of a run.</summary>
public sealed class Help : Component
{
    private const float ShowAfter = 1;
    private const float HideAfter = 8;
    private const float FadeTime = 0.5f;

    public static Help? obj;
    public static bool helpshown;

    public SceneObject? leftlean;
    public SceneObject? rightlean;
    public SceneObject? forwardbtn;
    public SceneObject? backwardbtn;

    protected override void OnStart()
    {
        obj = this;
        if (Menu_Korvex.IsMultiPlayer || helpshown)
        {
            Owner.SwitchOff();
            return;
        }

        // Made transparent before they are switched on, so that each hint stays unseen until its
        // own fade begins.
        foreach (SceneObject? hint in Hints) hint?.Opacity = 0;
        After(ShowAfter, ShowIngameHelp);
        After(HideAfter, FullDeactivate);
        helpshown = true;
    }

    protected override void OnPointerDown() => Owner.SwitchOff();

    public void ShowIngameHelp()
    {
        foreach (SceneObject? hint in Hints) hint?.SwitchOn();
        // Times count from this call, itself one second after start: the forward hint begins to
        // appear at 1.2 s and to vanish at 3 s.
        Blink(forwardbtn, 0.2f, 2.0f);
        Blink(backwardbtn, 2.5f, 4.0f);
        Blink(leftlean, 4.2f, 5.5f);
        Blink(rightlean, 5.5f, 6.7f);
    }

    public void FullDeactivate() => Owner.SwitchOff();

    public void Activate() => Owner.SwitchOn();

    private SceneObject?[] Hints => [rightlean, forwardbtn, backwardbtn, leftlean];

    private static void Blink(SceneObject? hint, float showAt, float hideAt)
    {
        hint?.Play(Tween.FadeTo(1).Over(FadeTime).After(showAt));
        hint?.Play(Tween.FadeTo(0).Over(FadeTime).After(hideAt));
    }
}

namespace Korvex.Game;

/// <summary>How every panel of the service sample arrives: shown, then its pop-up springs down from above.</summary>
public static class SamplePanel
{
    private const float Height = 1000;
    private const float Time = 0.4f;

    public static void SlideIn(SceneObject page, SceneObject? popUp)
    {
        page.SwitchOn();
        if (popUp is null) return;

        popUp.LocalPosition = Vector3.Zero;
        popUp.Play(Tween.MoveFrom(y: Height).Local().Over(Time).Eased(Ease.spring));
    }
}

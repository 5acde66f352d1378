namespace Korvex.Game;

/// <summary>
/// A blinking pulse: the object wobbles between two small scales on a slow elastic, each swing cut short by the next
/// one a second in, for as long as it lives.
/// </summary>
public sealed class Pingpong : Component
{
    private const float SwingSeconds = 2;
    private const float SwingEvery = 1;

    public void youBlink1()
    {
        Owner.Play(Tween.ScaleTo(0, 0, 0).Over(SwingSeconds).Eased(Ease.easeOutElasticTelvo));
        After(SwingEvery, youBlink2);
    }

    public void youBlink2()
    {
        Owner.Play(Tween.ScaleTo(-0.02f, -0.01f, 0).Over(SwingSeconds).Eased(Ease.easeOutElasticTelvo));
        After(SwingEvery, youBlink1);
    }

    // Kept for a scene that wants one last settle; nothing in the game asks for it.
    public void OnComplete()
    {
        Owner.Play(Tween.ScaleTo(0, 0, 0).Over(0.8f).After(1).Eased(Ease.easeOutElasticTelvo));
        Owner.Play(Tween.FadeTo(1).Over(0.2f).After(1).Eased(Ease.easeInCubic));
    }

    public void OnComplete1() => OnComplete();

    protected override void OnStart()
    {
        Owner.Play(Tween.ScaleTo(x: -0.08f, y: -0.04f).Over(0.5f).Eased(Ease.linear));
        Owner.Play(Tween.FadeTo(1).Over(0.5f).Eased(Ease.linear));
        After(SwingEvery, youBlink1);
    }
}

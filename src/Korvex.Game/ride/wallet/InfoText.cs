/*
 * Drops the notice to its shown height and fades it in, then fades it out and only afterwards
 * lifts it back, so the jump isn't seen.
 */
namespace Korvex.Game;

/// <summary>The floating notice over the track that says a coin was picked up.</summary>
public sealed class InfoText : Component
{
    private const float ShownHeight = 4.27f;
    private const float RestingHeight = 6;

    public static InfoText? obj;

    public Vector3 pos;

    public void ShowText()
    {
        pos.Y = ShownHeight;
        Owner.LocalPosition = pos;
        Owner.Play(Tween.FadeTo(1).Over(1));
        // Counted from the start of the fade-in: one second of fading, then half a second fully
        // shown.
        After(1.5f, Hidee);
    }

    public void Hidee() => Owner.Play(Tween.FadeTo(0).Over(1).Then(ResetVal));

    public void ResetVal()
    {
        pos.Y = RestingHeight;
        Owner.LocalPosition = pos;
    }

    protected override void OnStart()
    {
        pos = Owner.LocalPosition;
        obj = this;
        Owner.Play(Tween.FadeTo(0));
    }
}

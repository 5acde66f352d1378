namespace Korvex.Game;

/// <summary>A card that keeps flipping: it folds flat, waits, unfolds, waits, for as long as it lives.</summary>
public sealed class type2script : Component
{
    private const float FoldSeconds = 0.5f;

    public float flipSpeed;

    public void scaleOut()
    {
        After(flipSpeed, scaleIn);
        Owner.Play(Tween.ScaleTo(y: 0).Over(FoldSeconds).Eased(Ease.linear));
    }

    public void scaleIn()
    {
        After(flipSpeed, scaleOut);
        Owner.Play(Tween.ScaleTo(y: 1).Over(FoldSeconds).Eased(Ease.linear));
    }

    protected override void OnStart()
    {
        flipSpeed = 0.6f;
        scaleOut();
    }
}

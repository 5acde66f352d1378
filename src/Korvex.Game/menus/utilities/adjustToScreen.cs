namespace Korvex.Game;

/// <summary>Moves its object's x, and stretches it, by the screen fit's ratio; with no fit measured yet it stays as it is.</summary>
public sealed class adjustToScreen : Component
{
    public bool ShouldScale;
    public bool scalexy;

    protected override void OnStart()
    {
        if (UIResolutionSet.Multiplier == 0) return;

        Owner.Position = Owner.Position with { X = UIResolutionSet.newPosX(Owner.Position.X) };
        Vector3 scale = Owner.LocalScale;
        if (ShouldScale) Owner.LocalScale = scale with { X = UIResolutionSet.newScaleValue(scale.X) };
        else if (scalexy) Owner.LocalScale = scale with { X = UIResolutionSet.newScaleValue(scale.X), Y = UIResolutionSet.newScaleValue(scale.Y) };
    }
}

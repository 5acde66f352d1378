/*
 * Builds a single tween from the fields in OnStart and hands it to the owner, so later changes to
 * the fields have no effect on it.
 */
namespace Korvex.Game;

/// <summary>One endless back-and-forth tween: a turn to an angle or a move by an offset, on one axis.</summary>
public sealed class AnimObject : Component
{
    public enum AnimType
    {
        rotation,
        movement,
    }

    public enum Direction
    {
        x,
        y,
        z,
    }

    public enum easeType
    {
        linear,
        easeInOutSine,
    }

    public AnimType _animationType;
    public Direction direction;
    public easeType _easeType;
    public float Value;
    public float _time;
    public float _delay;
    private string DirStr = "";

    protected override void OnStart()
    {
        // The enum member's name is itself the axis name passed on, so renaming a member changes
        // the lookup.
        DirStr = direction.ToString();
        Axes amount = Axes.Named(DirStr, Value);
        // Value is a target angle for a rotation but a distance from the current place for a
        // movement.
        Tween tween = _animationType == AnimType.rotation ? Tween.RotateTo(amount) : Tween.MoveBy(amount);
        Ease ease = _easeType == easeType.linear ? Ease.linear : Ease.easeInOutSine;
        Owner.Play(tween.Over(_time).Looped(LoopType.pingPong).After(_delay).Eased(ease));
    }
}

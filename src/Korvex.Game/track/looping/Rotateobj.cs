namespace Korvex.Game;

/// <summary>Turns endlessly by a share of a turn per period, or swings between plus and minus an angle on one axis.</summary>
public sealed class Rotateobj : Component
{
    // Each swing turns back this long before the next one takes over.
    private const float Overlap = 0.25f;

    public bool Isrotate;
    public float Timetofinish;
    public float Value;
    public string Axisname = "Z";

    protected override void OnStart()
    {
        if (Isrotate) Owner.Play(Tween.RotateBy(Axes.Named(Axisname, Value)).Over(Timetofinish).Eased(Ease.linear).Local().Looped(LoopType.loop));
        else Rotate1();
    }

    public void Rotate1()
    {
        Swing(Value);
        After(Timetofinish + Overlap, Rotate2);
    }

    public void Rotate2()
    {
        Swing(-Value);
        After(Timetofinish + Overlap, Rotate1);
    }

    private void Swing(float degrees) =>
        Owner.Play(Tween.RotateTo(Axes.Named(Axisname, degrees)).Over(Timetofinish).Eased(Ease.linear).Local().Looped(LoopType.pingPong));
}

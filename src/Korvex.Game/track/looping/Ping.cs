namespace Korvex.Game;

/// <summary>Bobs endlessly between where it stands and a coordinate on one axis of its parent's space.</summary>
public sealed class Ping : Component
{
    public string Axisname = "y";
    public float Value = 1;
    public float Timetofinish = 1;

    protected override void OnStart() =>
        Owner.Play(Tween.MoveTo(Axes.Named(Axisname, Value)).Over(Timetofinish).Eased(Ease.easeOutSine).Local().Looped(LoopType.pingPong));
}

namespace Korvex.Game;

/// <summary>A piece that, started by its latch, slides to a coordinate on one axis of its parent's space.</summary>
public sealed class Simplemove : Component
{
    public string Axisname = "x";
    public float timetofinish = 1;
    public float Valuetomove;
    public float delayvalue;

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Startnow) Startnow();
    }

    public void Startnow() => Owner.Play(Tween.MoveTo(Axes.Named(Axisname, Valuetomove)).Over(timetofinish).After(delayvalue).Local());
}

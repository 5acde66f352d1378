namespace Korvex.Game;

/// <summary>A piece that, started by its latch, turns to an angle on one axis, and may slide along x as well.</summary>
public sealed class Rotatobjectto : Component
{
    public float Timetofinish = 3;
    public float delayvalue;
    public float Xamout;
    public float Anglevalue;
    public string Axisname = "z";
    public bool MoveX;

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Startnow) Startnow();
    }

    public void Startnow()
    {
        Log.Info("rotate?? ");
        Owner.Play(Tween.RotateTo(Axes.Named(Axisname, Anglevalue)).Over(Timetofinish).After(delayvalue).Eased(Ease.linear).Local());
        if (MoveX) Owner.Play(Tween.MoveTo(x: Xamout));
    }
}

namespace Korvex.Game;

/// <summary>
/// A piece that, started by its latch, follows a named path of the scene, or hops and steps to a marker; a stepping
/// piece re-arms its latch after each step, at most one time fewer than it has entries in <see cref="Movepos"/>.
/// </summary>
public sealed class Moveinpath : Component
{
    private const float HopTime = 0.15f;

    public SceneObject? Triggerobj;
    public float Timetofinish = 3;
    public SceneObject? Pointmove;
    public float Heightvalue = 2;
    public Vector3[] Movepos = [];
    public bool Ismove;
    public string Pathstring = "";
    private int Count;

    protected override void OnStart()
    {
        if (Checktriggeraction.FoundIn(Owner.Parent) is { } latch) Triggerobj = latch;
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Startnow) Startnow();
    }

    public void Startnow()
    {
        if (!Ismove)
        {
            if (TweenPath.Named(Pathstring) is { } path) Owner.Play(Tween.MoveAlong(path).Over(Timetofinish).Local().Eased(Ease.linear));
            return;
        }

        if (Pointmove is null) return;

        Owner.Play(Tween.MoveTo(y: Owner.Position.Y + Heightvalue).Over(HopTime).Eased(Ease.linear).Local());
        Owner.Play(Tween.MoveTo(Pointmove.Position).Over(Timetofinish).After(HopTime).Eased(Ease.linear));
        if (Count >= Movepos.Length - 1) return;

        Count++;
        After(Timetofinish + HopTime, Resettrigger);
    }

    public void Resettrigger() => Triggerobj?.SendUpwards(TrackMessages.Reset);
}

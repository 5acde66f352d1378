namespace Korvex.Game;

/// <summary>On the front wheel: a booster trigger's message reaches the campaign bike from here.</summary>
public sealed class BoosterRelay : Component
{
    protected override void OnMessage(string message, string argument)
    {
        if (message == Checkcamtrigger.BoosterMessage) RBike.obj.Alive?.SetBoosterForce();
    }
}

namespace Korvex.Game;

/// <summary>A pad on a lift that sets the lift's waypoint mover going the first time the bike touches it.</summary>
public sealed class enabellift : Component
{
    private bool isactivate;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Layer != Layers.Motorcycle || isactivate) return;

        isactivate = true;
        Owner.Parent?.Get<Loopmove>()?.Enabled = true;
    }

    protected override void OnCollisionStay(Collision3D collision)
    {
        if (collision.Object.Layer == Layers.Motorcycle) isactivate = true;
    }
}

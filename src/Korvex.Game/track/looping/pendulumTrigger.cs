namespace Korvex.Game;

/// <summary>A pad that sets every waiting pendulum of the run swinging when a wheel of the 3D bike touches it.</summary>
public sealed class pendulumTrigger : Component
{
    public static bool canMovePend;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (Bike3DNames.IsWheel(collision.Object.Name)) canMovePend = true;
    }
}

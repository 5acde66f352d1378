namespace Korvex.Game;

/// <summary>A gear or wheel that spins about its own axes by a number of degrees each frame.</summary>
public sealed class gearrotate : Component
{
    public bool dirX;
    public bool dirY;
    public bool dirZ;
    public float speed;

    protected override void OnFrame()
    {
        if (dirZ) Owner.Turn(new Vector3(0, 0, speed));
        if (dirY) Owner.Turn(new Vector3(0, speed, 0));
        if (dirX) Owner.Turn(new Vector3(speed, 0, 0));
    }

    protected override void OnCollisionExit(Collision3D collision)
    {
        if (collision.Object.Tag == Tags.Player) collision.Object.Reparent(null);
    }
}

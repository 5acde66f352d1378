namespace Korvex.Game;

/// <summary>The kick that sends a dropping piece down: a twist about its own up and a random pull downwards.</summary>
internal static class Shove
{
    private const int WeakestPull = -200;
    private const int StrongestPull = -600;
    private static readonly Vector3 Twist = new(0, 10, 0);

    /// <summary>Gives the object a 3D body if it has none and kicks it; the random pull is returned.</summary>
    public static int Down(SceneObject piece, Vector3 sideways)
    {
        Body3D body = piece.Get<Body3D>() ?? piece.Add(new Body3D());
        int pull = Dice.Whole(StrongestPull, WeakestPull);
        body.AddTorque(Twist.Turned(piece.Rotation));
        body.AddForce(new Vector3(sideways.X, pull, sideways.Z));
        return pull;
    }
}

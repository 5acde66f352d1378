namespace Korvex.Game;

/// <summary>A wall that blows apart a second after the 3D bike's front wheel enters it, or when Space goes down.</summary>
public sealed class enablerigids : Component
{
    private const float Fuse = 1;
    private const float EffectLife = 1;
    private const float PieceMass = 0.1f;
    private const float Strength = 50;
    private const float Reach = 1000;
    private const float Lift = 10000;
    private static readonly Vector3 Centre = new(0, 0, -1);

    public SceneObject? blastobj;
    public SceneObject? blasteffect;

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.Tag == Tags.FrontWheel) Begin(waitforblast());
    }

    protected override void OnFrame()
    {
        // A tester's fuse for every wall of the level.
        if (Input.KeyDown(Key.Space)) Begin(waitforblast());
    }

    private IEnumerable<Wait> waitforblast()
    {
        yield return Wait.For(Fuse);

        if (blastobj is null || blasteffect is null) yield break;

        foreach (SceneObject piece in blastobj.Children.ToArray())
        {
            blasteffect.Copy(piece.Position, piece.Rotation).Destroy(EffectLife);
            Body3D body = piece.Get<Body3D>() ?? piece.Add(new Body3D());
            body.Mass = PieceMass;
            piece.Get<Collider3D>()?.Enabled = true;
            body.AddExplosionForce(Strength, Centre, Reach, Lift);
        }
    }
}

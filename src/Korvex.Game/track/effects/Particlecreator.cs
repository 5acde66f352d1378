namespace Korvex.Game;

/// <summary>A piece that bursts an effect at each of its children a while after anything hits it.</summary>
public sealed class Particlecreator : Component
{
    public Template? effect;
    public float Timet;
    public float Destroytime;

    protected override void OnCollisionEnter(Collision3D collision) => Begin(waitforblast());

    private IEnumerable<Wait> waitforblast()
    {
        yield return Wait.For(Timet);

        if (effect is null) yield break;

        foreach (SceneObject spot in Owner.Children.ToArray()) effect.Spawn(spot.Position, spot.Rotation).Destroy(Destroytime);
    }
}

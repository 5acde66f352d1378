/*
 * Keeps two sets of colliders for one track piece, and _in records which set is in use, so
 * repeated conversions return at once. OnStart gathers the sets from the children, and
 * RCollisionTester asks for the 3D set when the rider hits the piece.
 */
namespace Korvex.Game;

/// <summary>On a track piece: rides on its 2D colliders, and gives the crash its mesh colliders once it is hit.</summary>
public sealed class CollisionConverter : Component
{
    public const string In2D = "2D";
    public const string In3D = "3D";

    public string _in = In2D;
    public List<Collider2D> PCollisers = [];
    public List<MeshCollider3D> MColliders = [];

    protected override void OnStart()
    {
        GetAllObjects();
        ConvertCollisionTo2D();
    }

    public void GetAllObjects()
    {
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Get<MeshRenderer>() is not { } renderer) continue;

            // Only mesh colliders added here enter the list, so one that a child already had is
            // not switched by the conversions.
            if (child.Get<MeshCollider3D>() is null) MColliders.Add(child.Add(new MeshCollider3D { Mesh = renderer.Mesh }));
            // The 2D collider is looked for on an only child; children with none or several are
            // passed over without a log entry.
            if (child.Children.Count != 1) continue;

            if (child.Children[0].Get<Collider2D>() is { } flat) PCollisers.Add(flat);
            else Log.Error($"MISSING 2D COLLIDER -{child.Name}");
        }
    }

    public void ConvertCollisionTo2D()
    {
        if (_in == In2D) return;

        foreach (Collider2D collider in PCollisers) collider.Owner.SwitchOn();
        foreach (MeshCollider3D collider in MColliders) collider.Enabled = false;
        _in = In2D;
    }

    public void ConvertCollisionTo3D()
    {
        if (_in == In3D) return;

        // The 2D body is destroyed, not switched off, whereas the colliders are kept for
        // switching.
        Owner.Get<Body2D>()?.Destroy();
        foreach (Collider2D collider in PCollisers) collider.Owner.SwitchOff();
        foreach (MeshCollider3D collider in MColliders) collider.Enabled = true;
        _in = In3D;
    }
}

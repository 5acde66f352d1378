namespace Korvex.Game;

/// <summary>
/// Bakes the meshes under its object into one mesh for each material when it starts. With several materials every
/// baked part becomes a child that the bike's liveries can still repaint.
/// </summary>
public sealed class CombineChildren : Component
{
    public const string CombinedName = "Combined mesh";
    public const string ChangeTag = "Changetex";

    protected override void OnStart()
    {
        Matrix4x4.Invert(Owner.Matrix, out Matrix4x4 toOwner);
        var byMaterial = new OrderedDictionary<Material, List<MeshPiece>>();

        // Skinned meshes follow their bones, so they cannot be baked.
        foreach (MeshRenderer renderer in Owner.AllBelow<MeshRenderer>().Where(r => r is not SkinnedMeshRenderer).ToArray())
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh) continue;

            Matrix4x4 transform = renderer.Owner.Matrix * toOwner;
            for (int i = 0; i < renderer.SharedMaterials.Length; i++)
            {
                Material material = renderer.SharedMaterials[i];
                if (!byMaterial.TryGetValue(material, out List<MeshPiece>? pieces)) byMaterial.Add(material, pieces = []);
                pieces.Add(new MeshPiece(mesh, Math.Min(i, mesh.SubMeshes.Count - 1), transform));
            }

            renderer.Enabled = false;
        }

        foreach ((Material material, List<MeshPiece> pieces) in byMaterial)
        {
            Mesh combined = MeshCombiner.Combine(pieces);
            if (byMaterial.Count == 1) OntoOwner(combined, material);
            else AddPart(combined, material);
        }
    }

    private void OntoOwner(Mesh combined, Material material)
    {
        MeshRenderer renderer = Owner.Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer());
        (renderer.Mesh, renderer.SharedMaterials, renderer.Enabled) = (combined, [material], true);
    }

    private void AddPart(Mesh combined, Material material)
    {
        var part = new SceneObject(CombinedName) { Tag = ChangeTag };
        part.Add(new MeshRenderer { Mesh = combined, SharedMaterials = [material] });
        part.Add(new biketexturechange());
        Owner.AddChild(part);
    }
}

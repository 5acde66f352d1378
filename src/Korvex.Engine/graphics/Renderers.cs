namespace Korvex.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Listed<Renderer>;

public class MeshRenderer : Renderer
{
    private bool ownsMaterials;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh; other renderers may use the same ones.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>This renderer's own copies of its materials, made on first use and safe to change.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            if (!ownsMaterials) SharedMaterials = [.. SharedMaterials.Select(shared => shared with { Name = $"{shared.Name} (Instance)" })];
            ownsMaterials = true;
            return SharedMaterials;
        }
    }

    public Material Material => Materials[0];
}

/// <summary>A mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose in which the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];
}

/// <summary>An unlit picture in its object's xy plane, centred on it.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Colour Colour { get; set; } = Colour.White;
}

/// <summary>An unlit text in its object's xy plane.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    public required TextStyle Style { get; set; }

    /// <summary>How many of the style's pixels make one of the object's own units.</summary>
    public float PixelsPerUnit { get; set; } = 100;
}

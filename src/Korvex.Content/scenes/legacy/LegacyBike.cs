namespace Korvex.Content;

/// <summary>
/// The old menu's preview bike: the first bike's shape with its painted surfaces split into the old part materials
/// ("seat", "engine" and the rest), which the livery swatches repaint; bare metal and tyres keep their own paint.
/// </summary>
internal static class LegacyBike
{
    public const string Metal = "chrome";

    // Four marker colours, far apart, tell the painted surfaces apart once the model is built.
    private static readonly Livery Marker = new(1, "Marker", 0xff0000, 0x00ff00, 0x0000ff, 0xff00ff, "27");

    private static readonly (Vector3 Direction, string Frame, string Fork)[] Classes =
    [
        (new(1, 0, 0), "engine", "engine"),
        (new(0, 1, 0), "seatbottom", "seatbottom"),
        (new(0, 0, 1), "seat", "seat"),
        (new(1, 0, 1), "handl_rod", "frontfork"),
    ];

    private const int GreyTolerance = 60;

    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        BikeModel.Build(root, BikeDesigns.All[0], Marker);
        var materials = new Dictionary<string, Material>
        {
            [Metal] = new Material(Metal) { Picture = BikeDecals.For(Livery.Numbered(1)) },
        };
        foreach (MeshRenderer renderer in root.AllBelow<MeshRenderer>())
        {
            Split(renderer, renderer.Owner.Name == BikeParts.Fork, materials);
        }

        return root;
    }

    /// <summary>Regroups a part's triangles into one sub-mesh for each material, the painted ones showing their picture alone.</summary>
    private static void Split(MeshRenderer renderer, bool isFork, Dictionary<string, Material> materials)
    {
        Mesh mesh = renderer.Mesh!;
        Vertex[] vertices = [.. mesh.Vertices];
        var groups = new SortedDictionary<string, List<int>>(StringComparer.Ordinal);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            string material = ClassOf(vertices[mesh.Indices[i]], isFork);
            if (!groups.TryGetValue(material, out List<int>? indices)) groups.Add(material, indices = []);
            for (int corner = 0; corner < 3; corner++)
            {
                int index = mesh.Indices[i + corner];
                indices.Add(index);
                if (material != Metal) vertices[index] = vertices[index] with { R = 255, G = 255, B = 255, Decal = 255 };
            }
        }

        var all = new List<int>();
        var ranges = new List<Range>();
        foreach (List<int> indices in groups.Values)
        {
            ranges.Add(all.Count..(all.Count + indices.Count));
            all.AddRange(indices);
        }

        renderer.Mesh = new Mesh(vertices, [.. all], [.. ranges]);
        renderer.SharedMaterials = [.. groups.Keys.Select(key => materials.TryGetValue(key, out Material? m) ? m : materials[key] = new Material(key))];
    }

    private static string ClassOf(Vertex vertex, bool isFork)
    {
        int high = Math.Max(vertex.R, Math.Max(vertex.G, vertex.B));
        int low = Math.Min(vertex.R, Math.Min(vertex.G, vertex.B));
        if (vertex.Decal > 0 || high - low < GreyTolerance) return Metal;

        Vector3 direction = Vector3.Normalize(new Vector3(vertex.R, vertex.G, vertex.B));
        (Vector3 _, string frame, string fork) = Classes.MinBy(c => Vector3.Distance(Vector3.Normalize(c.Direction), direction));
        return isFork ? fork : frame;
    }
}

namespace Korvex.Content;

/// <summary>
/// A gap with a platform parked low under its near edge, lights beneath it: as the front wheel nears, the platform
/// sweeps up along a curve into the gap, just in time to be ridden.
/// </summary>
public static class PathMoverPiece
{
    private const float Lead = 16;
    private const float Sweep = 0.9f;
    private const float Drop = 3;

    public static SceneObject Make(Vector2 at, float gap, string pathName)
    {
        var root = new SceneObject("PathMover") { LocalPosition = at.AtDepth() };
        float length = gap - 0.2f;
        Vector3 parked = new(0.1f - length * 0.6f, -Drop, 0);
        SceneObject platform = root.AddChild(ObjectKit.Plate(ObjectNames.Platform, length, parked));
        platform.Add(new Moveinpath { Pathstring = pathName, Timetofinish = Sweep });
        AddLights(platform, length);

        // The path is in the platform's parent's space: a swing out and up that ends flush with the deck.
        Vector3 end = new(0.1f, 0, 0);
        root.Add(new TweenPath { PathName = pathName, Points = [Vector3.Lerp(parked, end, 0.5f) + new Vector3(0, -0.6f, 0), end] });
        ObjectKit.Latch(root, new Vector3(-Lead, 0, 0), platform);
        return root;
    }

    private static void AddLights(SceneObject platform, float length)
    {
        var builder = new MeshBuilder();
        for (float x = 0.5f; x < length; x += 1.2f) builder.Box(new(x, -ObjectKit.PlateDepth - 0.05f, -1.2f), new(0.4f, 0.1f, 0.2f), ObjectKit.Go);
        platform.AddChild(PieceKit.Shown("Lights", builder.Build()));
    }
}

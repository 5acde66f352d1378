namespace Korvex.Tests.Engine.Physics2D;

/// <summary>The few pieces that the physics tests build their scenes from.</summary>
internal static class Build2D
{
    /// <summary>A flat ground from x = -50 to 50 at height 0, made of many short edges like a real track.</summary>
    public static SceneObject Ground(Scene scene, float edgeLength = 0.5f)
    {
        SceneObject ground = scene.Add("Ground");
        int edges = (int)(100 / edgeLength);
        ground.Add(new EdgeCollider2D { Points = [.. Enumerable.Range(0, edges + 1).Select(i => new Vector2(-50 + i * edgeLength, 0))] });
        return ground;
    }

    /// <summary>A dynamic crate of side 1 with its collider on the same object.</summary>
    public static Body2D Crate(Scene scene, Vector2 at, string name = "Crate")
    {
        SceneObject crate = scene.Add(name, at.AtDepth());
        Body2D body = crate.Add(new Body2D());
        crate.Add(new BoxCollider2D());
        return body;
    }

    /// <summary>A box that stands still, with no body.</summary>
    public static SceneObject Block(Scene scene, string name, Vector2 at, Vector2 size)
    {
        SceneObject block = scene.Add(name, at.AtDepth());
        block.Add(new BoxCollider2D { Size = size });
        return block;
    }
}

/*
 * Runs a game without scene definitions and builds simple 3D objects in its active scene. A test
 * makes a stage, adds boxes, balls or ground, and calls Tick to move time on. Disposing the stage
 * disposes the runtime behind it.
 */
namespace Korvex.Tests.Engine.Physics3D;

/// <summary>An empty running scene to put bodies in; a failing callback fails the test.</summary>
internal sealed class PhysicsStage : IDisposable
{
    private readonly Runtime runtime;

    /// <summary>
    /// The reader fails on any logged line, not only on one that carries a failure, so a test on
    /// this stage must log nothing.
    /// </summary>
    public PhysicsStage() =>
        runtime = new Runtime(
            new GameData("physics", [], new ResourceCatalogue(), []),
            new RuntimeSetup { LogReader = line => Assert.Fail(line.Text) });

    public SceneObject Add(string name, Vector3 at = default) => Scenes.Active.Add(name, at);

    public SceneObject Box(string name, Vector3 at, Vector3 size, BodyKind? kind = null, float mass = 1)
    {
        SceneObject box = Add(name, at);
        // Without a kind the box is a collider with no Body3D, and the mass goes unused.
        if (kind is { } bodyKind) box.Add(new Body3D { Kind = bodyKind, Mass = mass });
        box.Add(new BoxCollider3D { Size = size });
        return box;
    }

    public SceneObject Ball(string name, Vector3 at, float radius = 0.5f)
    {
        SceneObject ball = Add(name, at);
        ball.Add(new Body3D());
        ball.Add(new SphereCollider3D { Radius = radius });
        return ball;
    }

    /// <summary>A strip of ground along x that faces up, its triangles one unit long.</summary>
    public SceneObject Ground(Func<float, float> height, float from = -20, float to = 60, float halfWidth = 4, float step = 1)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // Neighbouring strips take their height at the same x and so join up. If step does not
        // divide the length, the last strip runs past the end: 0 to 1 by 0.3 stops at 1.2.
        for (float x = from; x < to; x += step)
        {
            int first = vertices.Count;
            foreach ((float along, float across) in new[] { (x, -halfWidth), (x, halfWidth), (x + step, halfWidth), (x + step, -halfWidth) })
            {
                vertices.Add(new Vertex { Position = new(along, height(along), across) });
            }

            // This order of corners makes both triangles face +y; swapping two of them would turn
            // a triangle face down.
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        SceneObject ground = Add("Ground");
        ground.Add(new MeshCollider3D { Mesh = new Mesh([.. vertices], [.. indices]) });
        return ground;
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++) runtime.Tick();
    }

    public void Dispose() => runtime.Dispose();
}

/*
 * Builds a six-link chain bridge, turns its links by hand and checks which of them snap. Chain
 * makes the scene, gives the links a 30 degree limit and returns them in chain order. A test then
 * waits, because links do not snap in their first second, and calls Bend, which sets the rotations
 * and runs one tick. The outcome is read straight after that tick.
 */
namespace Korvex.Tests.Game.Track.Falling;

/// <summary>Links of a chain bridge bent by hand, before and after their second of grace.</summary>
public sealed class BreakableTests
{
    private const int Links = 6;

    [Theory]
    [InlineData(0.5f, 31, false)]
    [InlineData(1.5f, 31, true)]
    [InlineData(1.5f, 25, false)]
    public void A_link_bent_past_its_angle_after_the_grace_second_snaps(float after, float degrees, bool snaps)
    {
        using GameRun run = Chain(limit: false, out Breakable[] links);
        run.Wait(after);
        Bend(run, links, degrees, 2);

        Assert.Equal(snaps, links[2].IsBroken);
        // A snapped link stays in the scene: its hinge and picture are disabled and its collider
        // turns into a trigger.
        Assert.Equal(!snaps, links[2].Owner.Get<HingeJoint2D>()!.Enabled);
        Assert.Equal(snaps, links[2].Owner.Get<Collider2D>()!.IsTrigger);
        Assert.Equal(!snaps, links[2].Owner.Get<MeshRenderer>()!.Enabled);
        Assert.All(links.Where(link => link != links[2]), link => Assert.False(link.IsBroken));
    }

    [Fact]
    public void A_counting_chain_stops_snapping_after_its_breaks_are_spent()
    {
        using GameRun run = Chain(limit: true, out Breakable[] links);
        run.Wait(1.5f);
        // Three joints pass the limit in the same tick but two breaks are allowed, so links 1 and
        // 3 snap and 4 holds. The count reads 2 on unbroken links too, so it is common to the
        // chain.
        Bend(run, links, 40, 1, 3, 4);

        Assert.Equal([true, true, false], [links[1].IsBroken, links[3].IsBroken, links[4].IsBroken]);
        Assert.All(links, link => Assert.Equal(2, link.breakCount));
    }

    [Fact]
    public void A_link_without_a_hinge_is_marked_broken_and_a_stranger_in_the_chain_is_passed_over()
    {
        using GameRun run = Chain(limit: true, out Breakable[] links, chain =>
        {
            chain.AddChild("Lamp");
            chain.AddChild("Loose").Add(new Breakable());
        });
        run.Wait(1.5f);
        Bend(run, links, 40, 2);

        Assert.True(SceneObject.Find("Loose")!.Need<Breakable>().IsBroken);
        Assert.True(links[2].IsBroken);
    }

    private static GameRun Chain(bool limit, out Breakable[] links, Action<SceneObject>? more = null)
    {
        var run = Stage.Run(scene =>
        {
            SceneObject bridge = scene.Add(ChainBridgePiece.Make(Vector2.Zero, Links));
            foreach (Breakable link in bridge.AllBelow<Breakable>()) (link.breakAngle, link.limitBreakCount, link.maxBreakCount) = (30, limit, 2);
            // Extra children come after the settings loop, so a Breakable added here keeps its own
            // defaults.
            more?.Invoke(bridge.Part(ObjectNames.Chain));
        });
        // Taking the first six leaves out children added by the callback. This cannot move into
        // the lambda above, since C# does not let a lambda capture an out parameter.
        links = [.. SceneObject.Find(ObjectNames.Chain)!.Children.Take(Links).Select(link => link.Need<Breakable>())];
        return run;
    }

    // Bends the joints after the links named and no other: each link turns with all the bends beyond it.
    private static void Bend(GameRun run, Breakable[] links, float degrees, params int[] bent)
    {
        float turned = 0;
        // Goes from the far end so that the bends add up. With 40 degrees at 1, 3 and 4, links 5
        // to 0 stand at 0, 40, 80, 80, 120 and 120, and just those three joints differ by 40.
        for (int i = links.Length - 1; i >= 0; i--)
        {
            if (bent.Contains(i)) turned += degrees;
            links[i].Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(turned));
        }

        run.Tick();
    }
}

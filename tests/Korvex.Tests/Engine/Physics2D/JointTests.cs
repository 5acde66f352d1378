/*
 * Lets gravity pull on a hinged bar and a roped weight, and checks where the joint stops each of
 * them.
 */
namespace Korvex.Tests.Engine.Physics2D;

public sealed class JointTests
{
    [Fact]
    public void A_hinge_holds_a_swinging_bar_within_its_limits_until_it_is_switched_off()
    {
        Body2D bar = null!;
        HingeJoint2D hinge = null!;
        using var run = new PhysicsRun(scene =>
        {
            bar = Build2D.Crate(scene, new(1, 0), "Bar");
            bar.Owner.Get<BoxCollider2D>()!.Size = new(2, 0.2f);
            // The bar is 2 long with its centre at (1, 0), so the local point (-1, 0) is its left
            // end and lies on the world's origin.
            hinge = bar.Owner.Add(new HingeJoint2D { Anchor = new(-1, 0), UsesLimits = true, LowerAngle = -30, UpperAngle = 30 });
        });

        float lowest = 0;
        for (int tick = 0; tick < 120; tick++)
        {
            run.Tick();
            lowest = MathF.Min(lowest, bar.Angle);
            Assert.Equal(0, Vector2.Distance(bar.Owner.ToWorld(new(-1, 0, 0)).XY, Vector2.Zero), 0.01f);
        }

        Assert.Equal(-30, lowest, 2.5f);
        // The library lets a limit give by its angular slop of two degrees.
        Assert.Equal(-30, bar.Angle, 2.5f);

        hinge.Enabled = false;
        run.Wait(1);
        // On the hinge the centre can sink no lower than about -1, so -4 proves that the bar fell
        // free.
        Assert.True(bar.Position.Y < -4, $"the bar hangs at {bar.Position.Y}");
    }

    [Fact]
    public void A_rope_lets_the_anchors_come_close_but_no_further_apart_than_its_length()
    {
        Body2D weight = null!;
        using var run = new PhysicsRun(scene =>
        {
            weight = Build2D.Crate(scene, new(0, -1), "Weight");
            // The weight starts 1 below the anchor with the rope slack, and drops until the
            // distance is 2.
            weight.Owner.Add(new RopeJoint2D { MaxLength = 2, ConnectedAnchor = Vector2.Zero });
        });

        run.Wait(2);

        Assert.Equal(-2, weight.Position.Y, 0.02f);
    }
}

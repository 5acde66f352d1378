/*
 * Checks which 2D contact events reach which objects, and when. Each test builds its scene inside
 * a PhysicsRun and lets time pass; all but the last put Probes on the objects and compare the
 * lists that these kept. A Probe's Then runs inside the delivery itself, so what it switches off
 * takes effect while other listeners still wait for their turn. The last test reads the crate's
 * height instead, to see whether two layers meet.
 */
namespace Korvex.Tests.Engine.Physics2D;

public sealed class ContactEventTests
{
    [Fact]
    public void A_crate_resting_on_many_edges_hears_one_enter_one_stay_a_tick_and_one_exit_and_may_change_anything()
    {
        // The build callback fills these in, so they may be read only once the PhysicsRun exists.
        Probe crateProbe = null!, groundProbe = null!;
        Body2D crate = null!;
        SceneObject block = null!;
        float? heightSeen = null;
        using var run = new PhysicsRun(scene =>
        {
            // Edges this short put several under the crate at once, yet the contact has to count
            // as one.
            groundProbe = Build2D.Ground(scene, edgeLength: 0.1f).Add(new Probe());
            block = Build2D.Block(scene, "Block", new(10, 1), Vector2.One);
            crate = Build2D.Crate(scene, new(0, 1));
            crateProbe = crate.Owner.Add(new Probe
            {
                Then = probe =>
                {
                    // Then runs on the enter and again on the exit; ??= keeps the reading of the
                    // enter. A difference of 0 means that the object already stood at its body's
                    // place when the event came.
                    heightSeen ??= probe.Owner.Position.Y - crate.Position.Y;

                    // Each of these throws when made inside the library's own callbacks.
                    probe.Owner.Add(new CircleCollider2D { Radius = 0.2f });
                    block.SwitchOff();
                },
            });
        });

        run.Wait(1.5f);
        // The teleport ends the contact. Two ticks are enough for the exit to be heard, but too
        // few to fall back from a height of 5.
        crate.Owner.Position = new(0, 5, 0);
        run.Tick(2);

        Assert.Equal(["enter Ground", "exit Ground"], crateProbe.Heard);
        Assert.Equal(["enter Crate", "exit Crate"], groundProbe.Heard);
        Assert.Equal(0, heightSeen);
        Assert.False(block.IsActive);

        (long entered, long left) = (crateProbe.Ticks[0], crateProbe.Ticks[1]);
        // A stay belongs to each tick strictly between the enter and the exit: entered at 20 and
        // left at 92 gives 21 to 91, which is 71 stays.
        Assert.Equal(Enumerable.Range((int)entered + 1, (int)(left - entered - 1)).Select(tick => (long)tick), crateProbe.Stays);
        Assert.Equal(crateProbe.Stays, groundProbe.Stays);
    }

    [Fact]
    public void A_component_switched_off_by_an_earlier_callback_of_the_same_delivery_hears_nothing()
    {
        Probe first = null!, second = null!;
        using var run = new PhysicsRun(scene =>
        {
            Build2D.Ground(scene);
            SceneObject crate = Build2D.Crate(scene, new(0, 0.6f)).Owner;
            first = crate.Add(new Probe());
            second = crate.Add(new Probe());
            // Probes on one object hear in the order in which they were added, so first switches
            // second off before its turn comes. Added the other way round, second would hear the
            // enter.
            first.Then = _ => second.Enabled = false;
        });

        run.Wait(0.5f);

        Assert.Equal(["enter Ground"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Fact]
    public void A_collider_switched_off_in_the_delivery_stops_its_own_events_there()
    {
        Probe crateProbe = null!, groundProbe = null!;
        using var run = new PhysicsRun(scene =>
        {
            groundProbe = Build2D.Ground(scene).Add(new Probe());
            SceneObject crate = Build2D.Crate(scene, new(0, 0.6f)).Owner;
            crateProbe = crate.Add(new Probe { Then = probe => probe.Owner.Get<BoxCollider2D>()!.Enabled = false });
            // Its turn comes after the collider was switched off, so it has to miss even the
            // enter.
            crate.Add(new Probe());
        });

        run.Wait(0.5f);

        Assert.Equal(["enter Ground"], crateProbe.Heard);
        Assert.Empty(crateProbe.Owner.Components.OfType<Probe>().Last().Heard);
        // The ground still hears a matched pair, although the crate's own side hears no exit.
        Assert.Equal(["enter Crate", "exit Crate"], groundProbe.Heard);
        Assert.Empty(crateProbe.Stays);
    }

    [Fact]
    public void A_trigger_tells_both_sides_and_the_body_of_a_collider_on_a_child()
    {
        Probe gate = null!, body = null!, skin = null!;
        using var run = new PhysicsRun(scene =>
        {
            SceneObject trigger = Build2D.Block(scene, "Gate", new(0, 0), new(4, 1));
            trigger.Get<BoxCollider2D>()!.IsTrigger = true;
            gate = trigger.Add(new Probe());

            SceneObject faller = scene.Add("Faller", new Vector3(0, 3, 0));
            faller.Add(new Body2D());
            body = faller.Add(new Probe());
            SceneObject child = faller.AddChild("Skin");
            // The collider sits on the child and the body on the parent, so the Probe on Faller
            // hears only through its body. The gate is told the collider's own name, Skin, not
            // Faller.
            child.Add(new CircleCollider2D { Radius = 0.25f });
            skin = child.Add(new Probe());
        });

        run.Wait(2);

        Assert.Equal(["trigger enter Skin", "trigger exit Skin"], gate.Heard);
        Assert.Equal(["trigger enter Gate", "trigger exit Gate"], body.Heard);
        Assert.Equal(body.Heard, skin.Heard);
        Assert.Equal(gate.Ticks[1] - gate.Ticks[0] - 1, gate.Stays.Count);
        Assert.Equal(gate.Stays, skin.Stays);
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through()
    {
        Body2D crate = null!;
        using var run = new PhysicsRun(scene =>
        {
            Build2D.Ground(scene).Layer = 4;
            crate = Build2D.Crate(scene, new(0, 1));
            crate.Owner.Layer = 3;
        });
        Korvex.Engine.Physics2D.IgnoreLayers(3, 4);

        run.Wait(1);
        Assert.True(crate.Position.Y < -1, $"the crate stands at {crate.Position.Y}");

        // Once the pair meets again the same crate lands: put back at 1, it comes to rest at 0.5.
        Korvex.Engine.Physics2D.IgnoreLayers(3, 4, ignored: false);
        crate.Owner.Position = new(0, 1, 0);
        run.Wait(1);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
    }
}

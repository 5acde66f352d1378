/*
 * Runs small effect components in a bare scene and reads their results just before and just after
 * the moments at which they should change. Most tests build the scene in the Stage.Run callback,
 * keep the object to be watched in a local, advance game time and then compare. Waits add up
 * within a test, so changing one shifts the later readings too. The last test needs no scene,
 * because it calls a static event directly.
 */
namespace Korvex.Tests.Game.Track.Effects;

/// <summary>The small effect parts on their own, read at the moments their timings name.</summary>
public sealed class EffectTests
{
    [Fact]
    public void A_scrolling_material_moves_one_picture_width_a_second()
    {
        MeshRenderer shown = null!;
        using GameRun run = Stage.Run(scene =>
        {
            SceneObject belt = scene.Add("Belt");
            shown = belt.Add(new MeshRenderer { SharedMaterials = [new Material("Belt")] });
            belt.Add(new MaterialMover());
        });
        // The offset is expected to reach 2 after two seconds, so it keeps growing and is not
        // wrapped back into the range 0 to 1.
        run.Wait(2);
        Assert.Equal(2, shown.Material.PictureOffset.X, 1);
        Assert.Equal(0, shown.Material.PictureOffset.Y);
    }

    /// <summary>
    /// The rocks fall from 1.5 and 8, so their hits come at different times, and each hit adds
    /// three copies after the 0.5 s wait. The copies of the first hit must still exist when the
    /// second set appears, or the count would not reach six.
    /// </summary>
    [Fact]
    public void Each_hit_bursts_the_effect_at_every_child_after_the_wait_and_each_copy_goes_after_its_time()
    {
        var spark = new Template("Spark", _ => { });
        using GameRun run = Stage.Run(scene =>
        {
            SceneObject crate = scene.Add("Crate");
            crate.Add(new BoxCollider3D { Size = new Vector3(6, 0.5f, 4) });
            crate.Add(new Particlecreator { effect = spark, Timet = 0.5f, Destroytime = 2 });
            foreach (float x in (float[])[-1, 0, 1]) crate.AddChild($"Spot{x}", new Vector3(x, 0.5f, 0));
            foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-2, 1.5f), (2, 8)])
            {
                SceneObject rock = scene.Add($"Rock{x}", new Vector3(x, y, 0));
                rock.Add(new Body3D { Mass = 5 });
                rock.Add(new BoxCollider3D { Size = new Vector3(0.5f, 0.5f, 0.5f) });
            }
        });
        // Counts copies at the root of the scene and leaves out those already destroyed. The
        // crate's own children do not count, being neither roots nor named Spark.
        int Sparks() => run.Scene.Roots.Count(root => root.Name.StartsWith("Spark", StringComparison.Ordinal) && !root.IsDestroyed);

        Assert.True(run.WaitUntil(() => Sparks() == 3, 2), "The first hit burst nothing.");
        Assert.Equal([-1, 0, 1], run.Scene.Roots.Where(root => root.Name.StartsWith("Spark", StringComparison.Ordinal)).Select(root => root.Position.X).Order());
        Assert.True(run.WaitUntil(() => Sparks() == 6, 2), "The second hit burst nothing.");
        // Copies live 2 s. At 1.3 s after the second burst the first set has passed its time and
        // three remain; 0.8 s later the second set is 2.1 s old and gone too.
        run.Wait(1.3f);
        Assert.Equal(3, Sparks());
        run.Wait(0.8f);
        Assert.Equal(0, Sparks());
    }

    [Fact]
    public void Without_noise_the_waves_heave_each_corner_by_the_sine_of_time_and_its_place()
    {
        // The resting places are kept apart from the mesh, whose own vertices are overwritten as
        // the waves move.
        Vector3[] rest = [new(0, 0, 0), new(1, 0, 0), new(0, 0.5f, 2)];
        Vertex[] corners = [.. rest.Select(position => new Vertex { Position = position })];
        var mesh = new Mesh(corners, [0, 1, 2]);
        using GameRun run = Stage.Run(scene => scene.Add("Sea").Add(new MeshRenderer { Mesh = mesh }).Owner.Add(new Waves { scale = 0.5f, speed = 2, power = 0 }));
        run.Wait(1.3f);
        float g = GameTime.Now;
        for (int i = 0; i < rest.Length; i++)
        {
            Vector3 at = rest[i];
            // Height is added to the resting Y, not to the last frame's, so the waves do not build
            // up. The corner at (0, 0.5, 2) runs 2.5 radians ahead of the one at the origin. The
            // comparison is exact, so a change in the order of the float operations may break it.
            Assert.Equal(at with { Y = at.Y + (MathF.Sin((g * 2) + at.X + at.Y + at.Z) * 0.5f) }, mesh.Vertices[i].Position);
        }
    }

    /// <summary>
    /// Both cases fit 0.15 of offset a step, with speed times seconds giving the steps. At 0.7 for
    /// 10 s that is 7 steps and 1.05. At 20 for 6 s it is 120 steps, which turn round at 100 and
    /// come back to 80, giving 12.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 10, 1.05f)]
    [InlineData(20, 6, 12)]
    public void The_water_drifts_out_and_back_over_a_hundred_steps_see_through_and_repeated(float speed, float seconds, float offset)
    {
        MeshRenderer shown = null!;
        using GameRun run = Stage.Run(scene =>
        {
            SceneObject water = scene.Add("Water");
            shown = water.Add(new MeshRenderer { SharedMaterials = [new Material("Water")] });
            water.Add(new WaterMovement { speed = speed, alpha = 0.4f, waveScale = 3 });
        });
        // Subtracting the present time makes the reading fall at that absolute game time, whatever
        // the start of the run has already used.
        run.Wait(seconds - GameTime.Now);
        Vector2 drift = shown.Material.PictureOffset;
        Assert.Equal(offset, drift.X, tolerance: 0.1f);
        Assert.Equal(drift.X, drift.Y);
        Assert.Equal(0.4f, shown.Material.Colour.A, 3);
        Assert.Equal(new Vector2(3), shown.Material.PictureScale);
    }

    [Fact]
    public void Each_key_press_shows_the_next_water_and_the_first_press_the_second()
    {
        SceneObject[] waters = [];
        SceneObject foam = null!;
        using GameRun run = Stage.Run(scene =>
        {
            waters = [scene.Add("Calm"), scene.Add("Choppy"), scene.Add("Stormy")];
            foam = waters[1].AddChild("Foam");
            // The foam is switched off by itself, so finding it on together with its parent shows
            // that the switch reaches the children as well.
            foam.SwitchOff();
            scene.Add("Switch").Add(new ChangeWater { waters = waters });
        });
        Assert.All(waters, water => Assert.True(water.IsOn));
        List<int> shown = [];
        for (int press = 0; press < 4; press++)
        {
            // Press and release both arrive before the tick, so a short tap between two frames
            // must still count as one press.
            Devices.KeyChanged(Key.Enter, down: true);
            Devices.KeyChanged(Key.Enter, down: false);
            run.Tick();
            shown.Add(Array.FindIndex(waters, water => water.IsOn));
            Assert.Single(waters, water => water.IsOn);
            Assert.Equal(waters[1].IsOn, foam.IsOn);
        }

        Assert.Equal([1, 2, 0, 1], shown);
    }

    /// <summary>
    /// The emitter would play at once by its own setting, so the component has to hold it back for
    /// 1 s. It then runs at the full rate of 50 for 2 s and fades from 3 s to 4 s. The readings
    /// fall at 0.9, 1.1, 2.9, 3.5 and 4.1 s; at 3.5 s about half the rate, 25, is left.
    /// </summary>
    [Fact]
    public void A_fading_emitter_starts_late_runs_full_and_fades_to_nothing()
    {
        ParticleSystem emitter = null!;
        using GameRun run = Stage.Run(scene =>
        {
            SceneObject smoke = scene.Add("Smoke");
            emitter = smoke.Add(new ParticleSystem { Rate = 50, Looping = true, PlaysWhenEnabled = true });
            smoke.Add(new rampDownParticle { delayTime = 1, delayPlusTime = 2, rampDownTime = 1 });
        });
        run.Wait(0.9f);
        Assert.False(emitter.IsPlaying);
        run.Wait(0.2f);
        Assert.True(emitter.IsPlaying);
        run.Wait(1.8f);
        Assert.Equal(50, emitter.Rate);
        run.Wait(0.6f);
        Assert.InRange(emitter.Rate, 15, 35);
        run.Wait(0.6f);
        Assert.Equal(0, emitter.Rate);
    }

    [Fact]
    public void Delayed_parts_appear_and_go_when_their_time_is_up()
    {
        SceneObject hidden = null!, doomed = null!;
        using GameRun run = Stage.Run(scene =>
        {
            hidden = scene.Add("Hidden");
            hidden.SwitchOff();
            hidden.AddChild("Spark").SwitchOff();
            // The timer sits on an object of its own that is on, while its target and the target's
            // child are both off and must both come on.
            scene.Add("Timer").Add(new activateWithDelay { activateThis = hidden, delay = 2 });
            doomed = scene.Add("Doomed");
            doomed.Add(new destroyThisTimed { destroyTime = 1 });
        });
        run.Wait(1.1f);
        Assert.True(doomed.IsDestroyed);
        Assert.False(hidden.IsOn);
        run.Wait(1);
        Assert.True(hidden.IsOn);
        Assert.True(hidden.Children[0].IsOn);
    }

    [Fact]
    public void Moving_is_announced_only_to_those_who_listen()
    {
        List<string> heard = [];
        // Nobody has been added here, so this call must get through without a listener and leave
        // nothing in the list.
        HeskCustomEvent.tellIamMoving(new SceneObject("Unheard"));
        HeskCustomEvent.CustomEvent listener = moving => heard.Add(moving.Name);
        HeskCustomEvent.onSomeBodyMoving += listener;
        HeskCustomEvent.tellIamMoving(new SceneObject("Truck"));
        // The event is static and would hold the listener beyond this test. Keeping the delegate
        // in a variable lets the same one be removed.
        HeskCustomEvent.onSomeBodyMoving -= listener;
        Assert.Equal(["Truck"], heard);
    }
}

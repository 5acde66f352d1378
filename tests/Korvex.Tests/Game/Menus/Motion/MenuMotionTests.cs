/*
 * Runs each menu decoration alone in a small scene built by Stage.Run and samples it at chosen
 * moments. The timed tests list moments counted from the start and wait for the difference between
 * one and the next, so a cycle that drifts shows up in the later samples. The samples sit a little
 * after the expected change, and the tolerances absorb the remaining motion. The road, track,
 * render and bike tests instead check what the start, a single tick or a drag leaves behind.
 */
using Korvex.Tests.Game.Menus.Utilities;

namespace Korvex.Tests.Game.Menus.Motion;

/// <summary>The menu's decorations run on their own clocks, each as its scene sets it up.</summary>
public sealed class MenuMotionTests
{
    /// <summary>
    /// Told apart by reference, which is why the checks use Assert.Same.
    /// </summary>
    private static readonly Picture[] Pages = [.. Enumerable.Range(0, 5).Select(i => new VectorPicture($"page {i}", Vector2.One, () => ""))];

    /// <summary>
    /// The first case is type1Script with four pages, 1.2 seconds each; the second is type4Script
    /// with five pages, half a second each.
    /// </summary>
    [Theory]
    [InlineData(false, 1.2f, new[] { 1, 2, 3, 0, 1, 2 })]
    [InlineData(true, 0.5f, new[] { 1, 2, 3, 4, 0, 1 })]
    public void A_flip_book_starts_on_its_second_page_and_cycles_its_pages(bool fivePages, float every, int[] shown)
    {
        SpriteRenderer? sprite = null;
        using var run = Stage.Run(scene =>
        {
            SceneObject book = scene.Add("Book");
            // A page other than the first or second, so the check before the first turn shows that
            // the book leaves the sprite's picture alone until then.
            sprite = book.Add(new SpriteRenderer { Picture = Pages[4] });
            if (fivePages) book.Add(new type4Script { type4SpirteList = Pages });
            else book.Add(new type1Script { type1SpirteList = Pages[..4] });
        });

        // Half an interval moves each later check midway between two turns: with 1.2 seconds they
        // fall at 1.8, 3.0 and so on, after a first look at 0.6.
        run.Wait(every / 2);
        Assert.Same(Pages[4], sprite!.Picture);
        foreach (int page in shown)
        {
            run.Wait(every);
            Assert.Same(Pages[page], sprite.Picture);
        }
    }

    [Fact]
    public void The_card_folds_flat_in_half_a_second_and_unfolds_after_its_pause()
    {
        SceneObject? card = null;
        using var run = Stage.Run(scene => (card = scene.Add("Card")).Add(new type2script()));

        (float At, float Height)[] heights = [(0.55f, 0), (1.15f, 1), (1.75f, 0), (2.35f, 1)];
        float elapsed = 0;
        foreach ((float at, float height) in heights)
        {
            // The moments count from the start, so only the difference is waited: 1.15 - 0.55 =
            // 0.6 seconds.
            run.Wait(at - elapsed);
            elapsed = at;
            Assert.Equal(height, card!.LocalScale.Y, 0.02f);
            // Only the height folds; the width must stay whole.
            Assert.Equal(1, card.LocalScale.X);
        }
    }

    [Fact]
    public void The_sparks_run_the_rectangle_in_opposite_ways_while_the_icon_breathes()
    {
        SceneObject? one = null, two = null, icon = null;
        using var run = Stage.Run(scene =>
        {
            (one, two, icon) = (scene.Add("Spark 1", new Vector3(10, 4.1f, 0)), scene.Add("Spark 2", new Vector3(10, 4.1f, 0)), scene.Add("Icon"));
            scene.Add("Sparks", new Vector3(10, 5, 0)).Add(new type3Script { type3Spark1 = one, type3Spark2 = two, MGIcon = icon });
        });

        // The icon is smallest about here and back at full size half a second later.
        run.Wait(0.48f);
        Assert.Equal(0.7f, icon!.LocalScale.X, 0.05f);
        run.Wait(0.5f);
        Assert.Equal(1, icon.LocalScale.X, 0.05f);

        // Where both sparks start. A null in a corner means that axis is not checked there: the
        // first corner has the sparks at 8.82 and 11.13 and leaves the height open, and the third
        // has them with sides exchanged.
        const float x = 10, y = 4.1f;
        (float At, float? X1, float? X2, float? Y)[] corners = [(1.45f, x - 1.18f, x + 1.13f, null), (2.0f, null, null, y + 0.48f),
            (2.8f, x + 1.13f, x - 1.18f, null), (3.3f, null, null, y + 1.25f)];
        // The two waits above, 0.48 + 0.5, have already passed.
        float elapsed = 0.98f;
        foreach ((float at, float? x1, float? x2, float? height) in corners)
        {
            run.Wait(at - elapsed);
            elapsed = at;
            if (x1 is { } left) Assert.Equal(left, one!.Position.X, 0.05f);
            if (x2 is { } right) Assert.Equal(right, two!.Position.X, 0.05f);
            if (height is not { } level) continue;

            // The sparks cross in opposite directions but climb together, so one height serves
            // both.
            Assert.Equal(level, one!.Position.Y, 0.05f);
            Assert.Equal(level, two!.Position.Y, 0.05f);
        }

    }

    [Fact]
    public void The_blink_fades_its_object_out_and_in_without_end()
    {
        SceneObject? lamp = null;
        using var run = Stage.Run(scene => (lamp = scene.Add("Lamp")).Add(new tweenTexture()));

        (float At, float Opacity)[] fades = [(0.35f, 0), (0.58f, 1), (0.85f, 0), (1.08f, 1), (1.35f, 0)];
        // The samples show a cycle of half a second: dark at 0.35, 0.85 and 1.35, bright at 0.58
        // and 1.08.
        float elapsed = 0;
        foreach ((float at, float opacity) in fades)
        {
            run.Wait(at - elapsed);
            elapsed = at;
            Assert.Equal(opacity, lamp!.Opacity, 0.05f);
        }

        Assert.Same(lamp!.Get<tweenTexture>(), tweenTexture.mee);
    }

    [Fact]
    public void The_pulse_shrinks_to_its_first_target_and_then_wobbles_about_nothing()
    {
        SceneObject? pulse = null;
        using var run = Stage.Run(scene => (pulse = scene.Add("Pulse")).Add(new Pingpong()));

        run.Wait(0.6f);
        // An exact match is possible because the shrink has ended by now; the target is slightly
        // negative in X and Y.
        Assert.Equal(new Vector3(-0.08f, -0.04f, 1), pulse!.LocalScale);
        run.Wait(10);
        // From here on the scale keeps moving, so ranges are checked; Z has also fallen from 1 to
        // around zero.
        Assert.InRange(pulse.LocalScale.X, -0.04f, 0.02f);
        Assert.InRange(pulse.LocalScale.Z, -0.1f, 0.1f);
    }

    /// <summary>
    /// One tick adds 1, as from -4000 to -3999. A first road at 500 is past its end and returns to
    /// 0, while the second creeps from 100 to 101. With the second road at 447.3, past 447.2114,
    /// both are at 0 after the tick.
    /// </summary>
    [Theory]
    [InlineData(-4000f, 0f, -3999f, 1f)]
    [InlineData(500f, 100f, 0f, 101f)]
    [InlineData(0f, 447.3f, 0f, 0f)]
    public void The_road_stretches_creep_and_jump_back_past_their_ends(float road1, float road2, float road1After, float road2After)
    {
        SceneObject? first = null, second = null;
        using var run = Stage.Run(scene =>
        {
            (first, second) = (scene.Add("Road 1", new Vector3(3, 0, road1)), scene.Add("Road 2", new Vector3(7, 2, road2)));
            // Both roads are switched off and must still move, because the component on the ride
            // object drives them.
            first.SwitchOff();
            second.SwitchOff();
            scene.Add("Ride").Add(new menuCartRide { mainRoad1 = first, mainRoad2 = second });
        });

        run.Tick();
        Assert.Equal(new Vector3(3, 0, road1After), first!.Position);
        // A second road that jumps back also takes the first road's X of 3 but keeps its own
        // height of 2.
        Assert.Equal(new Vector3(road2 >= 447.2114f ? 3 : 7, 2, road2After), second!.Position);
    }

    [Fact]
    public void A_piece_that_leaves_the_line_comes_back_at_the_far_end_before_any_piece_moves()
    {
        SceneObject? gone = null, kept = null;
        using var run = Stage.Run(scene =>
        {
            (gone, kept) = (scene.Add("Gone", new Vector3(-400.292f, 1, 2)), scene.Add("Kept", new Vector3(0, 0, 0)));
            scene.Add("Line").Add(new LoopTrack { Objects = [kept, gone] });
        });

        run.Tick();
        // The piece is put at 882.4983 and then moves the same half unit as the others within that
        // tick, which keeps the spacing of the line.
        Assert.Equal(new Vector3(882.4983f - 0.5f, 1, 2), gone!.Position);
        Assert.Equal(-0.5f, kept!.Position.X);
    }

    [Fact]
    public void Render_order_and_particle_size_are_set_once_at_the_start()
    {
        Material[] materials = [new("front"), new("back"), new("glass")];
        ParticleSystem? emitter = null;
        using var run = Stage.Run(scene =>
        {
            SceneObject shell = scene.Add("Shell");
            shell.Add(new MeshRenderer { SharedMaterials = materials });
            // Two entries for three materials: the third keeps its 0, and the single value 3000
            // reaches none of them.
            shell.Add(new SetRenderQueue { queue = 3000, queues = [2000, 3100] });
            SceneObject sparks = scene.Add("Sparks");
            emitter = sparks.Add(new ParticleSystem { Size = new(0.2f, 0.4f), Speed = new(1, 3), Spin = 90 });
            sparks.Add(new ParticleScale { particleScale = 2 });
        });

        Assert.Equal([2000, 3100, 0], materials.Select(material => material.Queue));
        // Size, speed and spin are all doubled, both ends of each range included.
        Assert.Equal((new ValueRange(0.4f, 0.8f), new ValueRange(2, 6), 180f), (emitter!.Size, emitter.Speed, emitter.Spin));
    }

    /// <summary>
    /// The first point is the middle of the screen, where the camera sees the bike straight ahead;
    /// the second is near a corner and misses it.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, true)]
    [InlineData(60f, 60f, false)]
    public void A_drag_that_starts_on_the_bike_spins_its_pivot_and_any_other_press_stops_it(float x, float y, bool onBike)
    {
        SceneObject? bike = null;
        using var run = Stage.Run(scene =>
        {
            SceneObject eye = scene.Add("Camera");
            eye.Tag = Camera.MainTag;
            var camera = eye.Add(new Camera { FieldOfView = 50 });
            bike = scene.Add(ObjectOrbitRotator.BikeObjectName, new Vector3(0, 0, 6));
            bike.Add(new BoxCollider3D { Size = new Vector3(2, 2, 2) });
            bike.Add(new ObjectOrbitRotator { CamPoint = bike, Cam = camera });
        });

        run.Tick();
        run.Drag(new Vector2(x, y), new Vector2(x + 100, y), ticks: 10);
        // Folds the angle into -180 to 180, so a small turn backwards stored as 355.5 reads as
        // -4.5.
        float turned = MathF.IEEERemainder(bike!.Angles.Y, 360);
        if (!onBike)
        {
            Assert.Equal(0, turned, 0.001f);
            return;
        }

        Assert.InRange(turned, -5.5f, -3.5f);
        // A press beside the bike ends any spin left over from the drag; the angle must then hold
        // for half a second.
        run.Tap(new Vector2(60, 60));
        float stopped = bike.Angles.Y;
        run.Wait(0.5f);
        Assert.Equal(stopped, bike.Angles.Y, 0.001f);
    }
}

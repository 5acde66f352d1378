/*
 * Drops bodies onto track triggers and checks which pieces move, how far and when. Stage.Run
 * builds the scene in its callback, where pieces needed later are stored in locals; Wait or Tick
 * then lets game time pass before positions are read. The 2D tests take their falling body from
 * Wheel, while the 3D test builds its own box. The name given to the body matters in the filler
 * tests, because it decides whether the filler reacts.
 */
namespace Korvex.Tests.Game.Track.Carrying;

/// <summary>Gap fillers and the sliding step met by a stand-in front wheel falling through their triggers.</summary>
public sealed class TrackFillTests
{
    [Theory]
    [InlineData("y", "", true)]
    [InlineData("Y", "", false)]
    [InlineData("y", TrackTags.MoveObj, false)]
    public void A_filler_springs_into_line_only_for_a_lower_case_axis_and_an_untagged_trigger(string axis, string tag, bool fills)
    {
        SceneObject piece = null!;
        using GameRun run = Stage.Run(scene =>
        {
            piece = scene.Add("Piece", new Vector3(0, -3, 0));
            SceneObject marker = scene.Add("Marker", new Vector3(5, 2, 0));
            SceneObject trigger = scene.Add(PieceKit.BoxTrigger("Trigger", Vector3.Zero, new Vector2(2, 2), tag));
            // The marker differs from the piece in X as well, so the expected (0, 2, 0) shows that
            // just the named axis is taken from it: Y goes from -3 to 2 and X stays 0.
            trigger.Add(new TrackFill { axisToMove = axis, objectToMove = piece, refObject = marker, timeTravel = 0.5f });
            Wheel(scene, BikeNames.FrontWheel, new Vector3(0, 3, 0));
        });
        // Two seconds leave room for the fall as well as the half-second slide.
        run.Wait(2);
        Assert.Equal(fills ? new Vector3(0, 2, 0) : new Vector3(0, -3, 0), piece.Position);
    }

    [Theory]
    [InlineData(Bike3DNames.Body, true)]
    [InlineData(Bike3DNames.RearWheel, false)]
    public void The_3D_filler_slides_its_piece_into_line_only_when_the_motorcycle_lands_on_it(string lander, bool fills)
    {
        SceneObject piece = null!;
        using GameRun run = Stage.Run(scene =>
        {
            piece = scene.Add("Piece", new Vector3(0, -3, 0));
            SceneObject marker = scene.Add("Marker", new Vector3(5, 2, 0));
            SceneObject pad = scene.Add("Pad");
            pad.Add(new BoxCollider3D { Size = new Vector3(4, 0.5f, 4) });
            pad.Add(new TrackFill2 { axisToMove = "y", objectToMove = piece, refObject = marker, timeTravel = 0.5f });
            SceneObject falling = scene.Add(lander, new Vector3(0, 2, 0));
            falling.Add(new Body3D { Mass = 5 });
            falling.Add(new BoxCollider3D { Size = Vector3.One });
        });
        run.Wait(2);
        Assert.Equal(fills ? 2 : -3, piece.Position.Y, 3);
    }

    [Fact]
    public void A_row_fills_one_piece_every_fifth_of_a_second_and_the_rear_wheel_fills_nothing()
    {
        SceneObject[] pieces = [];
        using GameRun run = Stage.Run(scene =>
        {
            pieces = [.. Enumerable.Range(0, 4).Select(i => scene.Add($"Piece{i}", new Vector3(i, 5, 0)))];
            SceneObject[] markers = [.. Enumerable.Range(0, 4).Select(i => scene.Add($"Marker{i}", new Vector3(i, 0, 0)))];
            SceneObject trigger = scene.Add(PieceKit.BoxTrigger("Trigger", Vector3.Zero, new Vector2(2, 2)));
            trigger.Add(new TrackFill3 { axisToMove = "y", objectToMove = pieces, refObject = markers, timeTravel = 0.1f });
            Wheel(scene, BikeNames.RearWheel, new Vector3(0, 2, 0));
        });
        run.Wait(1);
        Assert.All(pieces, piece => Assert.Equal(5, piece.Position.Y));

        // The front wheel joins the running scene after the rear wheel has had its second, so
        // movement from here on is due to the front wheel.
        Wheel(run.Scene, BikeNames.FrontWheel, new Vector3(0, 1.5f, 0));
        Assert.True(run.WaitUntil(() => pieces[0].Position.Y < 5, 1));
        // Zero stands for "not yet seen moving", which works because game time is past one second
        // here. The sixty ticks cover the last start, 0.6 s after the first, and its 0.1 s of
        // travel.
        float[] started = new float[4];
        for (int tick = 0; tick < 60; tick++)
        {
            for (int i = 0; i < 4; i++) if (started[i] == 0 && pieces[i].Position.Y < 5) started[i] = GameTime.Now;
            run.Tick();
        }

        Assert.Equal([0.2f, 0.4f, 0.6f], [.. started.Skip(1).Select(at => MathF.Round(at - started[0], 1))]);
        Assert.All(pieces, piece => Assert.Equal(0, piece.Position.Y, 3));
    }

    [Fact]
    public void A_tagged_step_slides_once_at_its_first_touch()
    {
        SceneObject step = null!;
        using GameRun run = Stage.Run(scene =>
        {
            step = scene.Add(SlidingStepPiece.Make(new Vector2(0, 0), slab: 4, gap: 2)).Children[0];
            // This name is no bike part, yet the body sets the step off. The second body starts
            // higher and comes down later, so the single log line rules out a repeated move.
            Wheel(scene, "Anything", new Vector3(1, 1, 0));
            Wheel(scene, "Later", new Vector3(3, 4, 0));
        });
        run.Wait(2);
        Assert.Equal(2, step.Position.X, 3);
        Assert.Single(run.Log, line => line.Text == "move once");
    }

    private static void Wheel(Scene scene, string name, Vector3 at)
    {
        SceneObject wheel = scene.Add(name, at);
        wheel.Add(new Body2D { Mass = 10 });
        wheel.Add(new CircleCollider2D { Radius = 0.36f });
    }
}

/*
 * Checks the geometry of the numbered garage bikes: where the moving parts pivot, whether the
 * meshes are sound, how the outlines differ and where the rider's grips, pegs and seat lie. The
 * tests build a fresh bike from its template, find parts by their BikeParts names and measure
 * vertices in metres against the shared Bike constants. InsideOut counts wrongly wound triangles
 * and also serves the garment tests, while Silhouette reduces a frame to grid cells that can be
 * compared as sets.
 */
namespace Korvex.Tests.Content.Models;

public sealed class BikeTests
{
    public static TheoryData<int> Bikes => [.. Enumerable.Range(1, Bike.Count)];

    [Theory]
    [MemberData(nameof(Bikes))]
    public void Each_bike_rolls_on_the_rigs_wheels_with_its_moving_parts_apart(int number)
    {
        SceneObject bike = Bike.Numbered(number).Make();

        (string Part, Vector2 Axle)[] wheels = [(BikeParts.FrontWheel, Bike.FrontAxle), (BikeParts.RearWheel, Bike.RearAxle)];
        foreach ((string wheel, Vector2 axle) in wheels)
        {
            SceneObject part = bike.Part(wheel);
            // The wheel's origin has to lie on the axle, or the wheel would wobble when turned.
            Assert.Equal(axle.AtDepth(0), part.LocalPosition);
            // The vertex farthest from the axle in the side plane gives the radius of the tread.
            float tread = part.Need<MeshRenderer>().Mesh!.Vertices.Max(vertex => vertex.Position.XY.Length());
            Assert.InRange(tread, Bike.WheelRadius - 0.006f, Bike.WheelRadius + 0.004f);
        }

        Assert.Equal(Bike.FrontAxle.AtDepth(0), bike.Part(BikeParts.Fork).LocalPosition);
        SceneObject arm = bike.Part(BikeParts.SwingArm);
        float armLength = Vector2.Distance(arm.LocalPosition.XY, Bike.RearAxle);
        // The arm's length is measured from its pivot to the axle, and the point that far back
        // along the arm's own X axis must land on the axle. This tests the arm's rotation as well
        // as its position.
        Assert.InRange(Vector3.Distance(arm.ToWorld(new(-armLength, 0, 0)), Bike.RearAxle.AtDepth(0)), 0, 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Bikes))]
    public void Each_bike_is_whole_and_of_a_bikes_size(int number)
    {
        SceneObject bike = Bike.Numbered(number).Make();
        MeshRenderer[] renderers = [.. bike.AllBelow<MeshRenderer>()];

        Assert.Equal(5, renderers.Length);
        foreach (MeshRenderer renderer in renderers)
        {
            Mesh mesh = renderer.Mesh!;
            Assert.Equal(0, mesh.Indices.Length % 3);
            // A length is not finite if any one coordinate is not, so one check covers all three.
            Assert.All(mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 3));
            Assert.Equal(0, InsideOut(mesh));
        }

        Bounds frame = bike.Part(BikeParts.Frame).Need<MeshRenderer>().Mesh!.Bounds;
        Assert.InRange(frame.Max.X - frame.Min.X, 1.3f, 2.5f);
        Assert.InRange(frame.Max.Y, 0.6f, 1.3f);
        Assert.InRange(frame.Max.Z - frame.Min.Z, 0.4f, 1);
    }

    [Fact]
    public void The_ten_bikes_differ_in_shape_not_only_in_paint()
    {
        HashSet<(int, int)>[] silhouettes = [.. Enumerable.Range(1, Bike.Count).Select(Silhouette)];

        for (int one = 0; one < Bike.Count; one++)
        {
            for (int other = one + 1; other < Bike.Count; other++)
            {
                int differing = silhouettes[one].Count + silhouettes[other].Count;
                // Shared cells were counted once for either bike, so taking them away twice leaves
                // the cells that one bike alone fills. With 50 and 48 cells and 40 shared, 98 - 80
                // gives 18, which passes the limit of 12.
                differing -= 2 * silhouettes[one].Intersect(silhouettes[other]).Count();
                Assert.True(differing >= 12,
                    $"bikes {one + 1} and {other + 1} differ in only {differing} cells of their side view");
            }
        }
    }

    /// <summary>How many triangles are wound against their normals, and so would be culled from the front.</summary>
    internal static int InsideOut(Mesh mesh)
    {
        int wrong = 0;
        // The index count must be a multiple of three, or the last step reads past the end. The
        // size test asserts that before it calls this method.
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]);
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The cross product points out of the side from which the corners run anticlockwise,
            // so a negative dot product means it opposes the summed normals. A triangle without
            // area gives zero and is not counted.
            if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0) wrong++;
        }

        return wrong;
    }

    /// <summary>The 4 cm squares of the side view that the frame's corners fall in.</summary>
    private static HashSet<(int, int)> Silhouette(int number)
    {
        const float cell = 0.04f;
        Mesh frame = Bike.Numbered(number).Make().Part(BikeParts.Frame).Need<MeshRenderer>().Mesh!;
        // Floor keeps the two sides of zero apart: -0.03 falls in cell -1 and 0.03 in cell 0,
        // whereas a bare cast would put both in cell 0.
        return [.. frame.Vertices.Select(vertex => ((int)MathF.Floor(vertex.Position.X / cell),
            (int)MathF.Floor(vertex.Position.Y / cell)))];
    }

    [Fact]
    public void The_fit_points_stand_in_the_bike_as_the_rider_needs_them()
    {
        foreach (int number in Enumerable.Range(1, Bike.Count))
        {
            BikeFit fit = Bike.Fit(number);
            SceneObject bike = Bike.Numbered(number).Make();

            Assert.Equal(fit.RightGrip, bike.Part(BikeParts.RightGrip).LocalPosition);
            Assert.Equal(fit.LeftPeg, bike.Part(BikeParts.LeftPeg).LocalPosition);
            // The right side has negative Z, and the left grip must mirror the right one exactly,
            // without tolerance.
            Assert.True(fit.RightGrip.Z < 0 && fit.LeftGrip.Z == -fit.RightGrip.Z && fit.RightPeg.Z < 0,
                $"bike {number} is not square");
            Assert.True(fit.RightGrip.Y > fit.Seat.Y && fit.RightPeg.Y < fit.Seat.Y && fit.RightGrip.X > fit.Seat.X,
                $"bike {number} seats its rider oddly");
        }
    }

    /// <summary>
    /// Zero and eleven are the nearest numbers outside the valid range, so a limit that is off by
    /// one shows here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void Only_numbers_one_to_ten_name_a_bike(int number) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Bike.Numbered(number));
}

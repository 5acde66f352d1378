/*
 * Builds the look stage's distance as two meshes, one for rock and islets and one for clouds. Both
 * place things by polar coordinates seen from the origin: At gives a spot on the water from
 * bearing and distance, and Toward turns a bearing and an elevation into a unit direction. Yaw is
 * added to each bearing, so the whole backdrop turns together when it changes. Seeds are fixed, so
 * each build gives the same shapes.
 */
namespace Korvex.Workbench;

/// <summary>The look stage's far part: buttes of banded rock standing in the water, and a few clouds.</summary>
internal static class LookStageCanyon
{
    private const float Yaw = 20;

    public static Mesh Rocks(float water)
    {
        var builder = new MeshBuilder();
        (float Bearing, float Distance, float Radius, float Height)[] buttes =
        [
            (-37, 80, 12, 23), (-27.5f, 68, 3.6f, 14), (-19, 96, 2.4f, 22), (-41, 44, 5, 8), (39, 96, 15, 23), (27, 104, 6, 15),
            (-14, 185, 15, 25), (-26, 170, 14, 33), (21, 175, 11, 30), (33, 190, 24, 38), (4, 300, 6, 38), (16, 300, 20, 28),
        ];
        int seed = 11;
        foreach (var (bearing, distance, radius, height) in buttes)
        {
            // The seed rises by one per butte, so inserting or removing an entry reshapes those
            // after it and the far rows below.
            builder.Strata(At(bearing, distance, water), radius, height, Rock.Canyon, seed++);
        }

        for (float bearing = -44; bearing < 46; bearing += 9)
        {
            // Arguments are evaluated left to right, so the sums use the seed before it is raised.
            // The first turn has seed 23: distance 440 + 3 * 15 = 485, radius 20 + 10 = 30, height
            // 30 + 161 % 16 = 31.
            builder.Strata(At(bearing, 440 + (seed % 5) * 15, water), 20 + seed % 13, 30 + (seed * 7) % 16, Rock.Canyon, seed++);
            builder.Strata(At(bearing + 4, 700, water), 50, 40 + (seed * 5) % 20, Rock.Canyon, seed++);
        }

        // Low sandy islets near the track.
        foreach (var (bearing, distance, radius) in ((float, float, float)[])[(-19, 30, 2.3f), (31, 30, 3.6f), (-10, 62, 2.2f)])
        {
            builder.Box(At(bearing, distance, water) + new Vector3(0, 0.1f, 0), new Vector3(radius * 2.4f, 0.5f, radius * 1.8f), 0xf2cf94, 0.2f);
            builder.Box(At(bearing, distance, water) + new Vector3(0.3f, 0.6f, 0), new Vector3(radius * 0.7f, 0.9f, radius * 0.6f), 0xd0703f, 0.2f);
        }

        return builder.Build();
    }

    public static Mesh Clouds()
    {
        var builder = new MeshBuilder();
        var dice = new Random(5);
        foreach (var (bearing, elevation, size) in ((float, float, float)[])[(-15, 14.2f, 22), (-1.5f, 10.5f, 16), (22, 14.5f, 25), (5, 16.5f, 14), (-30, 16, 24), (33, 10, 22)])
        {
            Vector3 centre = Toward(bearing, elevation) * 800;
            for (int i = 0; i < 6; i++)
            {
                // Each cloud takes 24 draws, four per puff, from one sequence, so another draw or
                // another order changes the clouds that follow too.
                Vector3 offset = new((dice.NextSingle() - 0.5f) * size * 2.2f, dice.NextSingle() * size * 0.3f, (dice.NextSingle() - 0.5f) * size);
                float puff = size * (0.5f + dice.NextSingle() * 0.5f);
                builder.Box(centre + offset, new Vector3(puff * 1.6f, puff * 0.7f, puff), Colour.White, puff * 0.3f);
            }
        }

        return builder.Build();
    }

    /// <summary>A spot on the water by its bearing from the view's direction and its distance.</summary>
    private static Vector3 At(float bearing, float distance, float water) =>
        (Toward(bearing, 0) * distance) with { Y = water };

    private static Vector3 Toward(float bearing, float elevation)
    {
        // The horizontal part has length 1, so the tangent is the height that gives the wanted
        // elevation, and scaling to unit length keeps that angle. At elevation 0, Y is 0 and At's
        // distance lies wholly along the water.
        float turn = float.DegreesToRadians(bearing + Yaw);
        return new Vector3(MathF.Sin(turn), MathF.Tan(float.DegreesToRadians(elevation)), MathF.Cos(turn)).Unit;
    }
}

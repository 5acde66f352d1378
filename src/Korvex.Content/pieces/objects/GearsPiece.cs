/*
 * Places scenery cogs every 5 units behind the deck, big and small in turn, each with its own mesh
 * and a gearrotate to spin it. Each big cog also gets a patch of moving water at its foot. Nothing
 * here has a collider or a trigger, so the cogs turn without regard to the bike.
 */
namespace Korvex.Content;

/// <summary>Big cogs turning behind and under a run of deck, a few degrees each frame, the small ones faster and the other way.</summary>
public static class GearsPiece
{
    private const int Teeth = 12;

    public static SceneObject Make(Vector2 at, float length)
    {
        var root = new SceneObject("Gears") { LocalPosition = at.AtDepth() };
        // A started stretch of 5 still gets a cog: length 12 gives three, at x = 2, 7 and 12, so
        // the last can reach past the run. Length 0 gives none.
        for (int i = 0; i * 5 < length; i++)
        {
            bool big = i % 2 == 0;
            float radius = big ? 2.2f : 1.3f;
            var centre = new Vector3(i * 5 + 2, big ? -1.2f : 0.8f, Stage.DeckWidth / 2 + 0.8f);
            SceneObject gear = root.AddChild(PieceKit.Shown($"Gear{i + 1}", Cog(radius, big ? ObjectKit.Hazard : ObjectKit.Steel), centre));
            // Neighbours stand about 5.4 apart while their teeth reach only 4 together, so they
            // never mesh and their speeds need not match their sizes.
            gear.Add(new gearrotate { dirZ = true, speed = big ? 0.8f : -1.4f });
            // The water hangs on the root so that it does not spin with the cog. It lies 1.6 below
            // the centre, and the rim, at 2.2, dips 0.6 into it.
            if (big) root.AddChild(Race(centre + new Vector3(0, -1.6f, 0)));
        }

        return root;
    }

    // The big cogs are mill wheels dipping into a heaving race of the canyon's water.
    private static SceneObject Race(Vector3 centre)
    {
        var builder = new MeshBuilder();
        builder.Surface(Vector3.Zero, 2.4f, Colour.White, nearCell: 0.4f, growth: 1);
        SceneObject race = PieceKit.Shown("Race", builder.Build(), centre, SceneryMaterials.CanyonWater);
        race.Add(new Waves { scale = 0.06f, speed = 2.5f, power = 0.05f });
        return race;
    }

    private static Mesh Cog(float radius, Paint paint)
    {
        var builder = new MeshBuilder();
        builder.Cylinder(new(0, 0, -0.2f), new(0, 0, 0.2f), radius, paint, 24);
        builder.Cylinder(new(0, 0, -0.3f), new(0, 0, 0.3f), radius * 0.25f, ObjectKit.DarkSteel, 12);
        for (int t = 0; t < Teeth; t++)
        {
            (float sin, float cos) = MathF.SinCos(t * MathF.Tau / Teeth);
            // The rotation applies first, about the tooth's own middle, and then the shift to the
            // rim. Tooth 3 is turned 90 degrees and lands at (0, radius), with half its 0.5 length
            // standing out.
            builder.Frame = Matrix4x4.CreateRotationZ(t * MathF.Tau / Teeth) * Matrix4x4.CreateTranslation(cos * radius, sin * radius, 0);
            builder.Box(Vector3.Zero, new Vector3(0.5f, 0.45f, 0.36f), paint);
        }

        builder.Frame = Matrix4x4.Identity;
        return builder.Build();
    }
}

/*
 * Builds single pieces of scenery whose place along x comes from the track's length, so they shift
 * with the level. Each public method fills its own MeshBuilder with shapes already set at their
 * place in the level, then hands it to Shown, which bakes the mesh and wraps it in a scene object.
 * Because the place lies in the vertices, the objects are given no position of their own. The
 * lighthouse also hangs a lamp on the result.
 */
namespace Korvex.Content;

/// <summary>One thing that each level is remembered by, standing beside its track.</summary>
public static class Landmarks
{
    /// <summary>A natural sandstone arch behind the middle of the track.</summary>
    public static SceneObject StoneArch(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length * 0.45f;
        const float Z = 34, Span = 12, Height = 18, Water = Stage.WaterLevel;
        foreach (float side in (float[])[-1, 1])
        {
            // The two pillars take different seeds, 3 and 4.
            builder.Strata(new Vector3(x + side * Span, Water, Z), 4.5f, Height, Rock.Canyon, seed: side > 0 ? 3 : 4);
        }

        // Thirteen blocks cross the gap in steps of 2, each 2.8 wide so that neighbours overlap.
        // The sine lifts them from 16.8 above the water at the ends to 20 in the middle, and thins
        // them from 3.2 to 2.2.
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f, along = float.Lerp(-Span, Span, t);
            float y = Water + Height - 1.2f + MathF.Sin(MathF.PI * t) * 3.2f;
            // Counts back from the last colour through five bands and starts again, so the canyon
            // palette needs at least five entries.
            int band = Rock.Canyon.Count - 1 - i % 5;
            builder.Box(new Vector3(x + along, y, Z), new Vector3(2.8f, 3.2f - MathF.Sin(MathF.PI * t), 7), Rock.Canyon[band].Colour, 0.35f);
        }

        return Shown("StoneArch", builder);
    }

    /// <summary>An old wooden water tower on the bank, near the finish.</summary>
    public static SceneObject WaterTower(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length - 30, Stage.WaterLevel + 0.5f, 9);
        builder.Box(foot - new Vector3(0, 0.5f, 0), new Vector3(9, 1.4f, 7), 0xf2cf94, 0.3f);
        foreach (float dx in (float[])[-1.6f, 1.6f])
        {
            foreach (float dz in (float[])[-1.6f, 1.6f]) builder.Cylinder(foot + new Vector3(dx, 0, dz), foot + new Vector3(dx * 0.8f, 9, dz * 0.8f), 0.18f, 0x6b4a2a, 6);
        }

        builder.Cylinder(foot + new Vector3(0, 9, 0), foot + new Vector3(0, 13, 0), 2.4f, new Paint(Colour.Hex(0xa87442), 0.1f), 16);
        // Hoops at 9.6, 10.8 and 12, a little wider than the tank's 2.4 so that they show outside
        // its wall.
        for (float y = 9.6f; y < 13; y += 1.2f) builder.Cylinder(foot + new Vector3(0, y, 0), foot + new Vector3(0, y + 0.15f, 0), 2.45f, Paint.Shiny(0x3a3f48, 0.5f), 16);
        builder.Cylinder(foot + new Vector3(0, 13, 0), foot + new Vector3(0, 14.6f, 0), 2.6f, 0x8c3a26, 16, 0.1f);
        return Shown("WaterTower", builder);
    }

    /// <summary>A thin rock needle standing out of the river.</summary>
    public static SceneObject Needle(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.6f, Stage.WaterLevel, 48);
        builder.Strata(foot, 2.2f, 30, Rock.Canyon, seed: 21);
        // The cap's underside is at 29.8, just below the needle's height of 30, which leaves no
        // gap between them.
        builder.Box(foot + new Vector3(0, 30.4f, 0), new Vector3(4.4f, 1.2f, 4), Rock.Canyon[^1].Colour, 0.3f);
        return Shown("Needle", builder);
    }

    /// <summary>A red and white lighthouse on a rock at the harbour mouth, its lamp lit, just past the finish.</summary>
    public static SceneObject Lighthouse(TrackLayout track)
    {
        const float Size = 1.8f;
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length + 10, Stage.WaterLevel, 34);
        // Heights are given before scaling: Up(8) lies 14.4 above the foot.
        Vector3 Up(float y) => foot + new Vector3(0, y * Size, 0);
        builder.Ball(foot, new Vector3(6, 1.6f, 5) * Size, 0x4a4468, 8);
        for (int i = 0; i < 5; i++)
        {
            Paint band = Paint.Lit(i % 2 == 0 ? 0xf4eee8 : 0xe03a34, 0.14f);
            // Each band ends at the radius and height where the next begins, and the fifth ends at
            // 8, where the gallery sits. Changing the 1.4 step or the 0.08 taper in one place only
            // would open a seam.
            builder.Cylinder(Up(1 + i * 1.4f), Up(2.4f + i * 1.4f), (1 - i * 0.08f) * Size, band, 12, (0.92f - i * 0.08f) * Size);
        }

        builder.Cylinder(Up(8), Up(8.2f), 0.95f * Size, 0x2a2844, 12);
        builder.Cylinder(Up(8.2f), Up(9.1f), 0.48f * Size, Paint.Lit(0xfff0b8), 10);
        builder.Cylinder(Up(9.1f), Up(9.9f), 0.75f * Size, 0xe03a34, 10, 0.05f);
        SceneObject shown = Shown("Lighthouse", builder);
        // Level with the middle of the lantern, but 2 nearer the player, which puts the light
        // outside the lantern's own mesh.
        shown.AddChild("LighthouseLamp", Up(8.65f) - new Vector3(0, 0, 2)).Add(new Lamp { Colour = Colour.Hex(0xffd890), Strength = 1.5f });
        return shown;
    }

    private static SceneObject Shown(string name, MeshBuilder builder)
    {
        var shown = new SceneObject(name);
        shown.Add(new MeshRenderer { Mesh = builder.Build(), SharedMaterials = [SceneryMaterials.Land], CastsShadow = false });
        return shown;
    }
}

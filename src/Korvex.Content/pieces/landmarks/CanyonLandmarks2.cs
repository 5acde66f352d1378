namespace Korvex.Content;

/// <summary>The landmarks of world 1's levels 10 to 15.</summary>
public static class CanyonLandmarks2
{
    private const float Water = Stage.WaterLevel;

    /// <summary>A red lattice crane on the bank with its hook hanging, the yard that the wrecking balls came from.</summary>
    public static SceneObject MineCrane(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.45f, Water + 0.5f, 20);
        Paint red = Paint.Shiny(0xd0452e, 0.4f);
        builder.Box(foot - new Vector3(0, 0.4f, 0), new Vector3(8, 1.2f, 8), 0xf2cf94, 0.3f);
        builder.Box(foot + new Vector3(0, 9, 0), new Vector3(1.2f, 18, 1.2f), red);
        builder.Box(foot + new Vector3(6, 18.4f, 0), new Vector3(20, 0.9f, 0.9f), red);
        builder.Box(foot + new Vector3(-4.5f, 17.6f, 0), new Vector3(2.4f, 1.8f, 1.6f), Paint.Shiny(0x3a3f48, 0.5f));
        builder.Cylinder(foot + new Vector3(14, 18, 0), foot + new Vector3(14, 10, 0), 0.06f, 0x23232a, 4);
        builder.Ball(foot + new Vector3(14, 9.4f, 0), new Vector3(0.7f), ObjectKit.Hazard, 8);
        return LandmarkKit.Shown("MineCrane", builder);
    }

    /// <summary>A curved concrete dam holding back the upper river, its spillway white with water.</summary>
    public static SceneObject Dam(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length * 0.5f;
        for (int i = 0; i < 9; i++)
        {
            float along = (i - 4) * 5, bow = 4 - MathF.Abs(i - 4) * 0.9f;
            builder.Box(new Vector3(x + along, Water + 9, 44 - bow), new Vector3(5.1f, 18, 3), 0xcfc4b4, 0.05f);
        }

        builder.Box(new Vector3(x, Water + 8, 42.2f), new Vector3(6, 16, 0.5f), Paint.Lit(0xeaf8ff, 0.3f));
        return LandmarkKit.Shown("Dam", builder);
    }

    /// <summary>A waterfall pouring from a notch in a cliff into the river beside the rafts.</summary>
    public static SceneObject Waterfall(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length * 0.3f;
        builder.Strata(new Vector3(x - 11, Water, 34), 8, 22, Rock.Canyon, seed: 31);
        builder.Strata(new Vector3(x + 11, Water, 34), 8, 24, Rock.Canyon, seed: 32);
        builder.Box(new Vector3(x, Water + 10, 31), new Vector3(5, 20, 0.6f), Paint.Lit(0x9fe8f0, 0.35f));
        builder.Ball(new Vector3(x, Water, 30), new Vector3(6, 1.2f, 3), Paint.Lit(0xf4fbff, 0.3f), 10);
        return LandmarkKit.Shown("Waterfall", builder);
    }

    /// <summary>A farm windmill on a steel tower, its wheel of blades turned to the wind, by the rising spans.</summary>
    public static SceneObject Windmill(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.4f, Water + 0.5f, 14);
        Paint steel = Paint.Shiny(0x8a8f98, 0.6f);
        builder.Box(foot - new Vector3(0, 0.4f, 0), new Vector3(7, 1.2f, 6), 0xf2cf94, 0.3f);
        foreach (float dx in (float[])[-1.8f, 1.8f]) builder.Cylinder(foot + new Vector3(dx, 0, 0), foot + new Vector3(dx * 0.2f, 12, 0), 0.14f, steel, 5);
        Vector3 hub = foot + new Vector3(0, 12.5f, -0.4f);
        for (int blade = 0; blade < 12; blade++)
        {
            (float sin, float cos) = MathF.SinCos(blade * MathF.Tau / 12);
            builder.Cylinder(hub, hub + 2.6f * new Vector3(cos, sin, 0), 0.18f, blade % 2 == 0 ? 0xf4eee8 : 0xd0452e, 4, 0.32f);
        }

        builder.Box(hub + new Vector3(1.6f, 0, 0.4f), new Vector3(2.6f, 0.2f, 0.1f), steel);
        builder.Box(hub + new Vector3(3, 0, 0.4f), new Vector3(0.1f, 1.4f, 1.2f), 0xd0452e);
        return LandmarkKit.Shown("Windmill", builder);
    }

    /// <summary>A natural bridge of rock spanning far behind the rim, high enough that the track seems to pass under it.</summary>
    public static SceneObject NaturalBridge(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length * 0.4f;
        const float Z = 46, Span = 22, Height = 30;
        builder.Strata(new Vector3(x - Span, Water, Z), 6, Height, Rock.Canyon, seed: 41);
        builder.Strata(new Vector3(x + Span, Water, Z), 6, Height, Rock.Canyon, seed: 42);
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f;
            float y = Water + Height - 2 + MathF.Sin(MathF.PI * t) * 4;
            builder.Box(new Vector3(x + float.Lerp(-Span, Span, t), y, Z), new Vector3(3.2f, 4.5f - MathF.Sin(MathF.PI * t) * 1.5f, 9), Rock.Canyon[12 - i % 4].Colour, 0.35f);
        }

        return LandmarkKit.Shown("NaturalBridge", builder);
    }

    /// <summary>Two great cliffs that frame the finish, the low sun standing in the gate between them.</summary>
    public static SceneObject SunGate(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length - 20;
        builder.Strata(new Vector3(x - 20, Water, 60), 12, 40, Rock.Canyon, seed: 51);
        builder.Strata(new Vector3(x + 20, Water, 60), 12, 44, Rock.Canyon, seed: 52);
        builder.Disc(new Vector3(x, Water + 22, 70), -Vector3.UnitZ, 6, Paint.Lit(0xffe2a0), 32);
        return LandmarkKit.Shown("SunGate", builder);
    }
}

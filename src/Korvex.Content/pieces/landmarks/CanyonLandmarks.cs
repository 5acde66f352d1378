namespace Korvex.Content;

/// <summary>The landmarks of world 1's levels 4 to 9, each standing beside the stretch of track it is remembered with.</summary>
public static class CanyonLandmarks
{
    private const float Water = Stage.WaterLevel;

    /// <summary>A butte cut in five great steps, like the ledges that the track falls down.</summary>
    public static SceneObject StairMesa(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length * 0.35f;
        for (int i = 0; i < 5; i++)
        {
            float width = 30 - i * 5, height = 5 + i * 4;
            builder.Box(new Vector3(x + i * 2.5f, Water + height / 2, 40), new Vector3(width, height, 12), Rock.Canyon[i * 3].Colour, 0.4f);
        }

        return LandmarkKit.Shown("StairMesa", builder);
    }

    /// <summary>A great boulder balanced on a thin stem of rock, as the see-saws balance on their pivots.</summary>
    public static SceneObject BalancedRock(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.5f, Water, 30);
        builder.Strata(foot, 2.2f, 12, Rock.Canyon, seed: 7);
        builder.Cylinder(foot + new Vector3(0, 11.5f, 0), foot + new Vector3(0, 14, 0), 1.1f, Rock.Canyon[4].Colour, 8, 0.7f);
        builder.Ball(foot + new Vector3(0.8f, 17.5f, 0), new Vector3(6, 4.2f, 5), Rock.Canyon[2].Colour, 10);
        return LandmarkKit.Shown("BalancedRock", builder);
    }

    /// <summary>An old mine's timber head-frame with its wheel on top, on the bank by the falling planks.</summary>
    public static SceneObject HeadFrame(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.4f, Water + 0.5f, 32);
        Paint timber = new(Colour.Hex(0x6b4a2a), 0.1f);
        builder.Box(foot - new Vector3(0, 0.4f, 0), new Vector3(10, 1.2f, 8), 0xf2cf94, 0.3f);
        foreach (float dx in (float[])[-2.5f, 2.5f]) builder.Cylinder(foot + new Vector3(dx, 0, 0), foot + new Vector3(dx * 0.3f, 14, 0), 0.3f, timber, 6);
        foreach (float y in (float[])[4, 8, 11.5f]) builder.Box(foot + new Vector3(0, y, 0), new Vector3(5.4f - y * 0.3f, 0.3f, 0.3f), timber);
        builder.Disc(foot + new Vector3(0, 14.5f, -0.2f), -Vector3.UnitZ, 2.2f, Paint.Shiny(0x3a3f48, 0.5f));
        builder.Cylinder(foot + new Vector3(-3, 0, 0), foot + new Vector3(0, 14.5f, 0), 0.12f, 0x23232a, 5);
        return LandmarkKit.Shown("HeadFrame", builder);
    }

    /// <summary>Two tall spires of rock standing like gateposts either side of the last gate.</summary>
    public static SceneObject TwinSpires(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length - 40;
        builder.Strata(new Vector3(x - 16, Water, 26), 3, 26, Rock.Canyon, seed: 11);
        builder.Strata(new Vector3(x + 12, Water, 30), 2.6f, 22, Rock.Canyon, seed: 12);
        return LandmarkKit.Shown("TwinSpires", builder);
    }

    /// <summary>A towering hoodoo, a column of banded rock with a dark cap stone, high over the bounce pads.</summary>
    public static SceneObject Hoodoo(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.3f, Water, 36);
        builder.Strata(foot, 4, 34, Rock.Canyon, seed: 5);
        builder.Ball(foot + new Vector3(0, 35, 0), new Vector3(5.5f, 2.4f, 5), 0x6e3a2a, 9);
        return LandmarkKit.Shown("Hoodoo", builder);
    }

    /// <summary>A crumbling adobe fort with a broken tower on a rise above the river.</summary>
    public static SceneObject AdobeFort(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.55f, Water + 2, 28);
        Paint adobe = new(Colour.Hex(0xd89a66), 0.1f);
        builder.Box(foot + new Vector3(0, -1, 0), new Vector3(34, 3, 16), 0xe4a868, 0.6f);
        builder.Box(foot + new Vector3(0, 2.5f, 0), new Vector3(22, 4, 10), adobe, 0.2f);
        for (float dx = -10; dx <= 10; dx += 2.5f) builder.Box(foot + new Vector3(dx, 4.9f, -5), new Vector3(1.2f, 0.9f, 0.8f), adobe);
        builder.Box(foot + new Vector3(-7, 7, 0), new Vector3(5, 10, 5), adobe, 0.2f);
        builder.Box(foot + new Vector3(-5.6f, 12.6f, 0), new Vector3(2.2f, 1.6f, 5), adobe);
        builder.Box(foot + new Vector3(-7, 8, -2.55f), new Vector3(1.2f, 2, 0.1f), 0x3a2320);
        return LandmarkKit.Shown("AdobeFort", builder);
    }
}

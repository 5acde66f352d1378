namespace Korvex.Content;

// The landmarks of the docks and the harbour mouth.
public static partial class HarbourLandmarks
{
    /// <summary>A red tug with a striped funnel, pushing at a barge beside the bobbing decks.</summary>
    public static SceneObject Tugboat(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.3f, Water, 16);
        builder.Box(foot + new Vector3(0, 1, 0), new Vector3(16, 3, 6), 0xb8302a, 0.4f);
        builder.Box(foot + new Vector3(0, 2.4f, 0), new Vector3(16.2f, 0.5f, 6.2f), 0x1c1c28, 0.2f);
        builder.Box(foot + new Vector3(-2, 4.2f, 0), new Vector3(6, 3, 4.4f), 0xe8e0d8, 0.2f);
        for (int i = 0; i < 3; i++) builder.Box(foot + new Vector3(-4 + i * 2, 4.6f, -2.25f), new Vector3(1.2f, 0.9f, 0.1f), Window);
        builder.Cylinder(foot + new Vector3(2, 5, 0), foot + new Vector3(2, 8.5f, 0), 0.9f, 0xf0a828, 10);
        builder.Cylinder(foot + new Vector3(2, 7.2f, 0), foot + new Vector3(2, 7.9f, 0), 0.92f, 0x1c1c28, 10);
        builder.Box(foot + new Vector3(22, 0.8f, 0), new Vector3(26, 2.4f, 8), 0x4a4458, 0.3f);
        builder.Ball(foot + new Vector3(-2, 6.1f, 0), new Vector3(0.25f), Warning, 6);
        return Shown("Tugboat", builder);
    }

    /// <summary>A ship's hull propped in the dry dock, its rust-red keel over the track at the dock's floor.</summary>
    public static SceneObject ShipHull(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.3f, Water - 1, 34);
        builder.Box(foot + new Vector3(0, 9, 0), new Vector3(70, 8, 12), 0x44507a, 0.8f);
        builder.Box(foot + new Vector3(0, 4.4f, 0), new Vector3(64, 2, 9), 0x9c3828, 0.6f);
        for (float dx = -30; dx <= 30; dx += 10) builder.Box(foot + new Vector3(dx, 1.7f, 0), new Vector3(1.2f, 3.4f, 6), 0x6c6458);
        builder.Box(foot + new Vector3(-24, 16, 0), new Vector3(12, 6, 10), 0xe8e0d8, 0.1f);
        for (int i = 0; i < 5; i++) builder.Box(foot + new Vector3(-29 + i * 2.5f, 17, -5.05f), new Vector3(1.4f, 1, 0.1f), Window);
        foreach (float dx in (float[])[-40, 40]) builder.Box(foot + new Vector3(dx, 7, -2), new Vector3(3, 16, 18), 0x6c6884);
        return Shown("ShipHull", builder);
    }

    /// <summary>A big lit wheel at the end of the pleasure pier, its gondolas ringed with bulbs.</summary>
    public static SceneObject PierWheel(TrackLayout track)
    {
        var builder = new MeshBuilder();
        const float Radius = 14;
        Vector3 hub = new(track.Length * 0.4f, Water + Radius + 3, 30);
        foreach (float dx in (float[])[-5, 5]) builder.Cylinder(hub + new Vector3(dx, -Radius - 3, 0), hub, 0.35f, DarkSteel, 6);
        for (int i = 0; i < 16; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / 16);
            Vector3 rim = hub + new Vector3(cos * Radius, sin * Radius, 0);
            builder.Cylinder(hub, rim, 0.1f, 0xe8e0d8, 4);
            builder.Box(rim - new Vector3(0, 1.1f, 0), new Vector3(1.4f, 1.4f, 1.4f), Paint.Lit(i % 2 == 0 ? 0xff6a9a : 0x48c8ff, 0.4f), 0.1f);
            builder.Ball(rim, new Vector3(0.35f), Paint.Lit(0xffe0a0), 5);
        }

        return Shown("PierWheel", builder);
    }

    /// <summary>A signal gantry over the railway, its lamps changing colour down the line.</summary>
    public static SceneObject SignalGantry(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.45f, Water, 8);
        foreach (float dz in (float[])[-2, 14]) builder.Box(foot + new Vector3(0, 6, dz), new Vector3(0.8f, 12, 0.8f), DarkSteel);
        builder.Box(foot + new Vector3(0, 12, 6), new Vector3(1.2f, 1.2f, 17), DarkSteel);
        for (int i = 0; i < 3; i++)
        {
            Vector3 head = foot + new Vector3(0, 10.2f, 1 + i * 5);
            builder.Box(head, new Vector3(1, 2.4f, 0.8f), 0x1c1c28);
            builder.Ball(head + new Vector3(0, 0.6f, -0.45f), new Vector3(0.28f), Paint.Lit(i == 1 ? 0xffc040 : 0x40ff80), 6);
            builder.Ball(head + new Vector3(0, -0.5f, -0.45f), new Vector3(0.28f), Warning, 6);
        }

        return Shown("SignalGantry", builder);
    }

    /// <summary>The refinery's flare stack beyond the jetty, its flame burning over tanks and pipework.</summary>
    public static SceneObject FlareStack(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.5f, Water, 40);
        builder.Cylinder(foot, foot + new Vector3(0, 40, 0), 1.2f, 0x8a8a98, 10, 0.8f);
        builder.Ball(foot + new Vector3(0, 42, 0), new Vector3(1.6f, 3, 1.6f), Paint.Lit(0xffa030), 8);
        for (int i = 0; i < 4; i++) builder.Cylinder(foot + new Vector3(-30 + i * 14, 0, -6), foot + new Vector3(-30 + i * 14, 7, -6), 5, 0xd8d4cc, 16);
        builder.Cylinder(foot + new Vector3(-36, 8, -6), foot + new Vector3(6, 8, -6), 0.4f, 0x6c6458, 6);
        for (int i = 0; i < 4; i++) builder.Ball(foot + new Vector3(-30 + i * 14, 7.4f, -6), new Vector3(0.3f), Warning, 5);
        return Shown("FlareStack", builder);
    }

    /// <summary>A red lightship anchored among the rafts, its lantern mast lit.</summary>
    public static SceneObject RedLightship(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.35f, Water, 20);
        builder.Box(foot + new Vector3(0, 1.2f, 0), new Vector3(30, 3.4f, 7), 0xd0302a, 0.3f);
        builder.Box(foot + new Vector3(0, 0.8f, -3.55f), new Vector3(20, 1.4f, 0.1f), Paint.Printed(0xf4eee8));
        builder.Box(foot + new Vector3(-8, 4, 0), new Vector3(6, 2.4f, 5), 0xe8e0d8, 0.1f);
        builder.Cylinder(foot + new Vector3(4, 3, 0), foot + new Vector3(4, 15, 0), 0.3f, 0xb8b0a8, 6);
        builder.Cylinder(foot + new Vector3(4, 15, 0), foot + new Vector3(4, 17, 0), 1, Paint.Lit(0xfff0b8), 10);
        builder.Cylinder(foot + new Vector3(4, 17, 0), foot + new Vector3(4, 17.8f, 0), 1.3f, 0xd0302a, 10, 0.1f);
        SceneObject shown = Shown("Lightship", builder);
        shown.AddChild("LightshipLamp", foot + new Vector3(4, 16, -3)).Add(new Lamp { Colour = Colour.Hex(0xffd890), Strength = 1.2f });
        return shown;
    }

    /// <summary>A row of concrete grain silos on the quay, as tall as the track's three storeys, with a gallery across their tops.</summary>
    public static SceneObject Silos(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.3f, Water, 22);
        for (int i = 0; i < 6; i++) builder.Cylinder(foot + new Vector3(i * 7.5f, 0, 0), foot + new Vector3(i * 7.5f, 28, 0), 3.6f, 0xc8bca8, 16);
        builder.Box(foot + new Vector3(18.75f, 30, 0), new Vector3(44, 4, 6), 0x9c8c7c, 0.1f);
        for (int i = 0; i < 8; i++) builder.Box(foot + new Vector3(-2 + i * 5.6f, 30, -3.05f), new Vector3(1.6f, 1.2f, 0.1f), Window);
        builder.Box(foot + new Vector3(18.75f, 24, -3.7f), new Vector3(26, 2.4f, 0.2f), Paint.Lit(0xe8503c, 0.3f));
        return Shown("GrainSilos", builder);
    }

    /// <summary>One tower of the suspension bridge close beside the track, its cables sweeping down over the loop.</summary>
    public static SceneObject SuspensionTower(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Paint steel = Paint.Lit(0x7a3050, 0.05f);
        Vector3 foot = new(track.Length * 0.4f, Water, 70);
        foreach (float dz in (float[])[-3, 3]) builder.Box(foot + new Vector3(0, 26, dz), new Vector3(2.4f, 52, 2.4f), steel);
        foreach (float y in (float[])[20, 38, 51]) builder.Box(foot + new Vector3(0, y, 0), new Vector3(2, 1.6f, 6), steel);
        builder.Box(foot + new Vector3(0, 12, 0), new Vector3(140, 1.6f, 8), 0x3a3260);

        // The road deck stands on piers, so that it reads as a bridge and not as a beam in the sky.
        for (float dx = -60; dx <= 60; dx += 20) builder.Box(foot + new Vector3(dx, 5.6f, 0), new Vector3(2, 11.2f, 6), 0x4a4270);
        foreach (float side in (float[])[-1, 1])
        {
            for (int i = 0; i < 10; i++) builder.Cylinder(foot + new Vector3(side * i * 7, 51 - i * 4.2f, -3.4f), foot + new Vector3(side * (i + 1) * 7, 51 - (i + 1) * 4.2f, -3.4f), 0.3f, steel, 4);
        }

        builder.Ball(foot + new Vector3(0, 52.8f, 0), new Vector3(0.6f), Warning, 6);
        return Shown("SuspensionTower", builder);
    }

    /// <summary>The sea wall at the harbour mouth past the finish, its beacon lit over the last jump.</summary>
    public static SceneObject SeaWallBeacon(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length - 30, Water, 24);
        builder.Box(foot + new Vector3(-30, 2, 0), new Vector3(90, 5, 8), 0x6c6884, 0.2f);
        builder.Cylinder(foot + new Vector3(12, 4.5f, 0), foot + new Vector3(12, 18, 0), 1.6f, 0x2d8a5a, 10, 1.2f);
        builder.Cylinder(foot + new Vector3(12, 18, 0), foot + new Vector3(12, 20, 0), 1.2f, Paint.Lit(0x80ffa0), 10);
        builder.Cylinder(foot + new Vector3(12, 20, 0), foot + new Vector3(12, 20.8f, 0), 1.5f, 0x1c3028, 10, 0.1f);
        for (float dx = -70; dx < 12; dx += 9) builder.Ball(foot + new Vector3(dx, 5, -4.1f), new Vector3(0.3f), Paint.Lit(0xffc070), 5);
        SceneObject shown = Shown("SeaWallBeacon", builder);
        shown.AddChild("BeaconLamp", foot + new Vector3(12, 19, -3)).Add(new Lamp { Colour = Colour.Hex(0x90ffb0), Strength = 1.3f });
        return shown;
    }
}

namespace Korvex.Content;

/// <summary>
/// The other storey of a two-storey quay: a roofed deck above the track, lit from its ceiling, or a lower deck on
/// piers under it. It is only seen; nothing of it is ridden, so it stands only over and under plain deck.
/// </summary>
public static class QuayStorey
{
    private const float SlabThickness = 0.5f;
    private const float PierSpacing = 6;
    private const float Width = Stage.DeckWidth + 1;
    private static readonly int[] Cargo = [0xd8453e, 0x1e9c9a, 0xf0a828, 0x2d6cc0, 0xe8e0d8];

    /// <summary>A roofed storey whose underside stands the given headroom over the deck, containers stacked on top.</summary>
    public static SceneObject Above(Vector2 from, float length, float headroom)
    {
        var builder = new MeshBuilder();
        float underside = headroom;
        Slab(builder, length, underside + SlabThickness / 2);

        // Piers stand only on the far side, so that none comes between the camera and the bike.
        for (float x = 0; x <= length + 0.01f; x += PierSpacing) Pier(builder, x, Width / 2 + 0.3f, Stage.WaterLevel - from.Y, underside);
        for (float x = 1.5f; x < length - 1; x += 3) builder.Ball(new Vector3(x, underside - 0.15f, 0), new Vector3(0.3f, 0.12f, 0.3f), Paint.Lit(0xffd58a, 0.9f), 6);

        var dice = new Random((int)from.X);
        for (float x = 1.6f; x < length - 1.5f; x += 3.1f)
        {
            int tiers = dice.Next(0, 3);
            for (int tier = 0; tier < tiers; tier++) builder.Box(new Vector3(x, underside + SlabThickness + 1.3f + tier * 2.6f, 0.4f), new Vector3(2.9f, 2.5f, 2.4f), Paint.Lit(Cargo[dice.Next(Cargo.Length)], 0.08f), 0.05f);
        }

        return Shown("StoreyAbove", builder, from);
    }

    /// <summary>A lower storey the given depth under the deck, on piers standing in the water.</summary>
    public static SceneObject Below(Vector2 from, float length, float depth)
    {
        var builder = new MeshBuilder();
        Slab(builder, length, -depth - SlabThickness / 2);
        for (float x = 0; x <= length + 0.01f; x += PierSpacing)
        {
            foreach (float z in (float[])[-Width / 2 - 0.3f, Width / 2 + 0.3f]) Pier(builder, x, z, Stage.WaterLevel - from.Y, -depth - SlabThickness);
        }

        return Shown("StoreyBelow", builder, from);
    }

    private static void Slab(MeshBuilder builder, float length, float middle)
    {
        builder.Box(new Vector3(length / 2, middle, 0), new Vector3(length, SlabThickness, Width), 0x8a8ea0, 0.05f);
        builder.Box(new Vector3(length / 2, middle, -Width / 2 - 0.05f), new Vector3(length, SlabThickness * 0.7f, 0.1f), Paint.Shiny(0xd0452e, 0.4f));
    }

    private static void Pier(MeshBuilder builder, float x, float z, float water, float top) =>
        builder.Box(new Vector3(x, (water + top) / 2, z), new Vector3(0.5f, top - water, 0.5f), 0x5a5e70, 0.04f);

    private static SceneObject Shown(string name, MeshBuilder builder, Vector2 from)
    {
        SceneObject shown = PieceKit.Shown(name, builder.Build(), from.AtDepth());
        shown.Get<MeshRenderer>()!.CastsShadow = false;
        return shown;
    }
}

namespace Korvex.Content;

/// <summary>The far landscape's materials: plain sunlight and haze, no shadows.</summary>
public static class SceneryMaterials
{
    public static readonly Material Land = new("Land", Shading.Scenery);

    public static readonly Material Clouds = new("Clouds", Shading.Cloud);

    public static readonly Material CanyonWater = new("CanyonWater", Shading.Water) { Colour = Colour.Hex(0x4fe0c4) };

    public static readonly Material HarbourWater = new("HarbourWater", Shading.Water) { Colour = Colour.Hex(0x4468b4) };
}

namespace Korvex.Content;

/// <summary>What every landmark shares: it is drawn in the land's material and casts no shadow onto the track.</summary>
public static class LandmarkKit
{
    public static SceneObject Shown(string name, MeshBuilder builder)
    {
        var shown = new SceneObject(name);
        shown.Add(new MeshRenderer { Mesh = builder.Build(), SharedMaterials = [SceneryMaterials.Land], CastsShadow = false });
        return shown;
    }
}

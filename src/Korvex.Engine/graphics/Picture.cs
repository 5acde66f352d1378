namespace Korvex.Engine;

/// <summary>An image for widgets, sprites and materials. Making one is cheap; the renderer draws it on first use.</summary>
/// <param name="size">The size in pixels of the game's screen.</param>
public abstract class Picture(string name, Vector2 size)
{
    public string Name => name;

    public Vector2 Size => size;
}

/// <summary>An SVG drawing, rasterised at the size at which it is shown. Its text may use the game's fonts by name.</summary>
public sealed class VectorPicture(string name, Vector2 size, Func<string> svg) : Picture(name, size)
{
    public string ReadSvg() => svg();
}

/// <summary>The bytes of a PNG file.</summary>
public sealed class PngPicture(string name, Vector2 size, byte[] png) : Picture(name, size)
{
    public byte[] Png => png;
}

/// <summary>A still of a model, taken by the renderer. The model is a tree of objects in no scene, with a camera among them.</summary>
public sealed class ModelPicture(string name, Vector2 size, Func<SceneObject> stage, Sky light) : Picture(name, size)
{
    public Sky Light => light;

    public SceneObject BuildStage() => stage();
}

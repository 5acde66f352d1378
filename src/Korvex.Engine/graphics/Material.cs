namespace Korvex.Engine;

public enum Shading
{
    /// <summary>Things on and beside the track: full lighting, gloss, lamps, shadows and the picture as a decal.</summary>
    Prop,

    /// <summary>The far landscape: plain sunlight and haze.</summary>
    Scenery,

    Cloud,

    Water,

    /// <summary>Its colours as they are, blended by their alpha.</summary>
    Unlit,

    /// <summary>Its colours added to what lies behind.</summary>
    Glow,
}

/// <summary>How a mesh's surface is drawn. The colour multiplies the vertex colours and the picture.</summary>
public sealed record class Material(string Name, Shading Shading = Shading.Prop)
{
    public Colour Colour { get; set; } = Colour.White;

    public Picture? Picture { get; set; }

    public Vector2 PictureOffset { get; set; }

    public Vector2 PictureScale { get; set; } = Vector2.One;

    /// <summary>Among blended surfaces, a higher queue is drawn later.</summary>
    public int Queue { get; set; }

    // Two materials that look alike today may differ tomorrow.
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}

namespace Korvex.Engine;

/// <summary>A TrueType font. Characters that it lacks are taken from the game's other fonts.</summary>
public sealed record Font(string Name, Func<Stream> Open);

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}

/// <summary>How a text is drawn; sizes are in pixels of the game's screen.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Colour Colour { get; init; } = Colour.White;

    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;

    public Colour Outline { get; init; } = Colour.Clear;

    public float OutlineWidth { get; init; }

    /// <summary>How far below the text its soft shadow lies; 0 for none.</summary>
    public float ShadowDrop { get; init; }
}

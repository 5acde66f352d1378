/*
 * Holds the shared text styles, which pages use as they are or copy using "with", as the coin
 * counter does with Number; a change here reaches those copies too, except in the properties they
 * override.
 */
namespace Korvex.Content;

/// <summary>The game's few kinds of text, so that every page speaks in one voice.</summary>
public static class TextStyles
{
    /// <summary>
    /// Must stay above the styles: static fields initialise in textual order, and the outlines read
    /// it.
    /// </summary>
    private static readonly Colour Ink = Colour.Hex(0x141b33);

    public static readonly TextStyle Title = new(Fonts.Display, 54) { Outline = Ink, OutlineWidth = 3, ShadowDrop = 3 };

    public static readonly TextStyle Heading = new(Fonts.Display, 36) { Outline = Ink, OutlineWidth = 2, ShadowDrop = 2 };

    public static readonly TextStyle ButtonCaption = new(Fonts.Display, 32) { ShadowDrop = 2 };

    public static readonly TextStyle Number = new(Fonts.Display, 34) { Outline = Ink, OutlineWidth = 2, ShadowDrop = 2 };

    public static readonly TextStyle Body = new(Fonts.Body, 28) { ShadowDrop = 1 };

    public static readonly TextStyle Small = new(Fonts.Body, 22) { Colour = Colour.Hex(0xc8d2f0) };
}

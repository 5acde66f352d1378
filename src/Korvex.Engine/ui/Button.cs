namespace Korvex.Engine;

/// <summary>
/// A picture that runs its click actions when it is pressed and released over it. It lightens and swells a little under
/// the pointer and darkens and shrinks while held; a press released elsewhere does nothing.
/// </summary>
public sealed class Button : Widget
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.94f;
    private const float HoverShade = 1.08f;
    private const float PressedShade = 0.78f;
    private const float DisabledShade = 0.55f;
    private const float DisabledAlpha = 0.7f;

    // The focus ring stands this many pixels outside the button all round.
    private const float FocusMargin = 7;

    private bool hovered;
    private bool over;

    public Button() => CatchesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>What a click does, in order.</summary>
    public List<Action> Clicked { get; } = [];

    /// <summary>Off, the button is greyed out and ignores presses and keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The page's main button, which Enter presses.</summary>
    public bool IsDefault { get; set; }

    /// <summary>The page's back button, which Escape presses.</summary>
    public bool IsBack { get; set; }

    /// <summary>The ring drawn round the button while the keys have it in focus.</summary>
    public Picture? FocusPicture { get; set; }

    /// <summary>How much the press feel scales the button and everything on it.</summary>
    internal float FeelScale => !Interactable ? 1 : IsPressed && over ? PressedScale : (hovered || IsFocused) && !IsPressed ? HoverScale : 1;

    private bool IsFocused => KeyFocus.Focused == this;

    internal override bool TakesPresses => true;

    internal override void Draw(int order)
    {
        Rect area = Area;
        DrawPicture(order, area, Picture, Feel(Tint));
        if (!IsFocused || FocusPicture is null) return;

        var ring = new Rect(area.X - FocusMargin, area.Y - FocusMargin, area.Width + 2 * FocusMargin, area.Height + 2 * FocusMargin);
        DrawPicture(order, ring, FocusPicture, Colour.White);
    }

    internal override void Press(Vector2 point)
    {
        if (!Interactable) return;

        base.Press(point);
        over = true;
    }

    internal override void Drag(Vector2 point) => over = Shows(point);

    internal override void Hover(bool over) => hovered = over;

    /// <summary>Runs the click actions; a failing one is reported and the others still run.</summary>
    internal override void Click()
    {
        if (!Interactable || !IsRunning) return;

        foreach (Action action in Clicked.ToArray()) Guarded(static (_, run) => run(), action);
    }

    protected internal override void OnDisabled() => (hovered, over) = (false, false);

    private Colour Feel(Colour tint)
    {
        if (!Interactable) return tint.Shaded(DisabledShade) with { A = tint.A * DisabledAlpha };

        return FeelScale switch
        {
            PressedScale => tint.Shaded(PressedShade),
            HoverScale => Lighter(tint),
            _ => tint,
        };
    }

    private static Colour Lighter(Colour tint) =>
        new(MathF.Min(1, tint.R * HoverShade), MathF.Min(1, tint.G * HoverShade), MathF.Min(1, tint.B * HoverShade), tint.A);
}

namespace Korvex.Workbench;

/// <summary>Puts a coin counter and a Chinese word on the canvas, as the game's widgets will, to judge texts by.</summary>
internal sealed class LookStageCounter : Component
{
    private static readonly TextStyle Number = new(Fonts.Display, 34) { Outline = Colour.Hex(0x1a2438), OutlineWidth = 2, ShadowDrop = 2 };
    private static readonly TextStyle Word = new(Fonts.Chinese, 24) { ShadowDrop = 1 };

    private static readonly VectorPicture Pill = new("Pill", new Vector2(120, 44), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="44"><rect width="120" height="44" rx="22" fill="#1a2a44" fill-opacity="0.75"/></svg>
        """);

    private static readonly VectorPicture Coin = new("Coin", new Vector2(48, 48), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="48">
          <circle cx="24" cy="24" r="22" fill="#f7b52a" stroke="#c77a10" stroke-width="3"/>
          <path d="M24 10 L28 20 L38 20 L30 27 L33 37 L24 31 L15 37 L18 27 L10 20 L20 20 Z" fill="#fff3c4"/>
        </svg>
        """);

    // Nobody else clears the canvas yet, and what this put there must not outlive the stage.
    protected override void OnDisabled() => Canvas.Clear();

    protected override void OnGui()
    {
        Canvas.Clear();
        Canvas.Add(new CanvasItem(0, new Rect(40, 650, 120, 44), Colour.White, Pill));
        Canvas.Add(new CanvasItem(0, new Rect(26, 648, 48, 48), Colour.White, Coin));
        Canvas.Add(new CanvasItem(0, new Rect(84, 650, 80, 44), Colour.White, Text: "1250", Style: Number with { Alignment = TextAlignment.Left }));
        Canvas.Add(new CanvasItem(0, new Rect(176, 650, 116, 44), Colour.White, Pill));
        Canvas.Add(new CanvasItem(0, new Rect(176, 650, 116, 44), Colour.White, Text: "摩托车", Style: Word));
        Canvas.Add(new CanvasItem(0, new Rect(1160, 24, 96, 96), Colour.White, LookStageExtras.ConeStill));
    }
}

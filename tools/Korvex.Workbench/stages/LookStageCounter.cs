namespace Korvex.Workbench;

/// <summary>A coin counter and a Chinese word in the game's own widgets, to judge texts by.</summary>
internal static class LookStageCounter
{
    public static void AddTo(Scene scene)
    {
        SceneObject layer = Ui.Layer(scene, "Counter", order: 0);
        Ui.Image(layer, "Pill", Art.CoinCounter, new Vector2(100, 672));
        Ui.Text(layer, "Coins", "1250", new Vector2(124, 672), new Vector2(80, 44), TextStyles.Number with { Alignment = TextAlignment.Left });
        Ui.Image(layer, "WordPill", Art.LabelPill, new Vector2(234, 672));
        Ui.Text(layer, "Word", "摩托车", new Vector2(234, 672), new Vector2(116, 44), new TextStyle(Fonts.Chinese, 24) { ShadowDrop = 1 });
    }
}

/*
 * Builds the level choice on one layer around a LevelSelectionSample, which is added first because
 * the tiles and buttons call it. The store is laid on the same layer last.
 */
namespace Korvex.Content;

/// <summary>The service sample's level choice: twelve level tiles, a store panel and a video that pays 50 coins.</summary>
public static class LevelSelectionSampleScene
{
    public const int VideoCoins = 50;
    private const int Levels = 12;

    public static SceneDefinition Definition { get; } = new(SampleScenes.LevelSelection, Build);

    private static void Build(Scene scene)
    {
        SceneObject layer = SampleKit.Stage(scene, "Choose a level");
        var choice = layer.Add(new LevelSelectionSample());
        choice.CoinsTxt = SampleKit.Coins(layer, new Vector2(640, 530));

        for (int i = 0; i < Levels; i++)
        {
            // Each tile's action needs its own copy: capturing i itself would leave every tile
            // sending 13 after the loop.
            int level = i + 1;
            // Six tiles to a row: i = 7 gives column 1 of row 1, at (475, 300).
            var centre = new Vector2(365 + 110 * (i % 6), 420 - 120 * (i / 6));
            SampleKit.Tile(layer, "Level" + level, level.ToString(), Art.LevelTile, centre, () => choice.LevelClick(level));
        }

        Ui.Button(layer, "BackBtn", Art.Back, new Vector2(260, 590), choice.BackClick).IsBack = true;
        SampleKit.Button(layer, "StoreBtn", "Store", new Vector2(510, 160), choice.StoreClick, primary: false);
        SampleKit.Button(layer, "VideoBtn", "+" + VideoCoins + " coins", new Vector2(770, 160), () => choice.AddCoins(VideoCoins), primary: false);
        SampleStore.AddTo(layer);
    }
}

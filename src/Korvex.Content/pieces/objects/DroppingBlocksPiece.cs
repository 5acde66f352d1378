/*
 * Sets out a row of blocks that work independently: there is no latch, and each surface carries
 * its own fallingCube. A plain holder places each block, and the surface below it holds mesh,
 * ground tag and collider together. LengthOf matches the row's pitch, so it equals the gap that
 * the row covers.
 */
namespace Korvex.Content;

/// <summary>Stone blocks in a row over a gap, each on a crumbling holder: a moment after a wheel touches one, it drops.</summary>
public static class DroppingBlocksPiece
{
    private const float BlockLength = 2.5f;
    private const float Thickness = 0.6f;

    public static SceneObject Make(Vector2 at, int blocks)
    {
        var root = new SceneObject("DroppingBlocks") { LocalPosition = at.AtDepth() };
        for (int i = 0; i < blocks; i++)
        {
            // Holders sit at the middle of their block at deck height: with i = 2 the centre is x
            // = 6.25 and the block covers 5 to 7.5.
            SceneObject holder = root.AddChild($"{ObjectNames.Block}{i + 1}", new Vector3(i * BlockLength + BlockLength / 2, 0, 0));
            var builder = new MeshBuilder();
            builder.Box(new Vector3(0, -Thickness / 2, 0), new Vector3(BlockLength - 0.08f, Thickness, Stage.DeckWidth), ObjectKit.Stone.Shaded(0.85f + i % 2 * 0.15f), 0.08f);
            builder.Box(new Vector3(0, -Thickness - 0.15f, 0), new Vector3(BlockLength * 0.5f, 0.3f, Stage.DeckWidth * 0.6f), ObjectKit.Crack);
            builder.Box(new Vector3(0, -Thickness / 2, -Stage.DeckWidth / 2 - 0.01f), new Vector3(0.08f, Thickness * 0.8f, 0.02f), ObjectKit.Crack);
            SceneObject top = holder.AddChild(PieceKit.Shown(PieceNames.Surface, builder.Build()));
            top.Tag = Tags.Ground;
            // Only the top line collides, and it spans the full BlockLength although the drawn
            // stone is 0.08 shorter, so the ridden line has no breaks between blocks.
            top.Add(new EdgeCollider2D { Points = [new(-BlockLength / 2, 0), new(BlockLength / 2, 0)] });
            top.Add(new fallingCube { secsToWait = 0.4f, forceVals = new Vector3(0, 0, 0) });
        }

        return root;
    }

    public static float LengthOf(int blocks) => blocks * BlockLength;
}

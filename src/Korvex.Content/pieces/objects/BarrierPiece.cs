/*
 * Stacks five bands and a lamp into one mesh on a single child of the root. That child also holds
 * the collider and the mover, so what is seen and what is hit sink together. Nothing moves until
 * the latch ahead starts it.
 */
namespace Korvex.Content;

/// <summary>A striped barrier across the deck with a red lamp on top: as the front wheel nears, it sinks into the deck.</summary>
public static class BarrierPiece
{
    public const float Length = 2;

    private const float Lead = 12;
    private const float Height = 2.2f;
    private const float Sinking = 0.6f;

    public static SceneObject Make(Vector2 at)
    {
        var root = new SceneObject("SlidingBarrier") { LocalPosition = at.AtDepth() };
        var builder = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            Paint band = i % 2 == 0 ? Paint.Shiny(0xd8342a, 0.4f) : Paint.Shiny(0xf4f0e8, 0.4f);
            builder.Box(new Vector3(0, -Height / 2 + (i + 0.5f) * Height / 5, 0), new Vector3(0.4f, Height / 5, Stage.DeckWidth), band);
        }

        builder.Ball(new Vector3(0, Height / 2 + 0.15f, -Stage.DeckWidth / 2 + 0.2f), new Vector3(0.16f), ObjectKit.Warning);
        SceneObject barrier = root.AddChild(PieceKit.Shown(ObjectNames.Barrier, builder.Build(), new Vector3(Length / 2, Height / 2, 0)));
        barrier.Add(new BoxCollider2D { Size = new(0.4f, Height) });
        barrier.Add(new Simplemove { Axisname = "y", Valuetomove = -Height / 2 - 0.3f, timetofinish = Sinking });
        // The latch hangs on the root, so it stays put while the barrier moves. Its centre is at x
        // = -12 and the barrier's at 1, 13 units apart.
        ObjectKit.Latch(root, new Vector3(-Lead, 0, 0), barrier);
        return root;
    }
}

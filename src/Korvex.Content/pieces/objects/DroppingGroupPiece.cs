/*
 * Hangs a row of planks under one group object, which carries Enablegravity and is what the latch
 * starts, so one touch releases the whole row. Each plank is its own body, held still as kinematic
 * until then. The latch and the lamps belong to the root instead, so they stay when the planks go.
 */
namespace Korvex.Content;

/// <summary>Cracked planks over a gap, a red lamp at each end: half a second after the front wheel arrives they all drop.</summary>
public static class DroppingGroupPiece
{
    private const float PlankLength = 2;

    public static SceneObject Make(Vector2 at, int planks)
    {
        var root = new SceneObject("DroppingGroup") { LocalPosition = at.AtDepth() };
        SceneObject group = root.AddChild(ObjectNames.Planks);
        group.Add(new Enablegravity());
        for (int i = 0; i < planks; i++)
        {
            // Half the plate depth down puts the plank's top level with the deck. For i = 2 the
            // centre is x = 5 and the plank covers 4 to 6.
            var centre = new Vector3(i * PlankLength + PlankLength / 2, -ObjectKit.PlateDepth / 2, 0);
            SceneObject plank = group.AddChild(Plank($"Plank{i + 1}", centre, i));
            plank.Add(new Body2D { Kind = BodyKind.Kinematic, Mass = 40 });
        }

        // One unit wide around x = 0.5, the latch covers x = 0 to 1, the near half of the first
        // plank.
        ObjectKit.Latch(root, new Vector3(0.5f, 0, 0), group);
        var lamps = new MeshBuilder();
        ObjectKit.Lamp(lamps, new Vector3(0, 0, -Stage.DeckWidth / 2 - 0.2f), ObjectKit.Warning);
        ObjectKit.Lamp(lamps, new Vector3(planks * PlankLength, 0, -Stage.DeckWidth / 2 - 0.2f), ObjectKit.Warning);
        root.AddChild(PieceKit.Shown("Lamps", lamps.Build()));
        return root;
    }

    public static float LengthOf(int planks) => planks * PlankLength;

    private static SceneObject Plank(string name, Vector3 centre, int index)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(PlankLength - 0.06f, ObjectKit.PlateDepth, Stage.DeckWidth), ObjectKit.Stone.Shaded(0.9f + index % 2 * 0.1f), 0.05f);
        float across = index % 2 == 0 ? 0.3f : -0.3f;
        // The crack lies 0.01 above the plank's top so that the two faces do not flicker through
        // each other; its far end switches sides from plank to plank.
        builder.Face(Vector3.UnitY, ObjectKit.Crack, new(-0.5f, ObjectKit.PlateDepth / 2 + 0.01f, -1), new(-0.4f, ObjectKit.PlateDepth / 2 + 0.01f, -1), new(across + 0.1f, ObjectKit.PlateDepth / 2 + 0.01f, 1.2f), new(across, ObjectKit.PlateDepth / 2 + 0.01f, 1.2f));
        SceneObject plank = PieceKit.Shown(name, builder.Build(), centre);
        // The collider is 0.02 shorter than the pitch, which keeps neighbouring planks from
        // touching.
        plank.AddChild(new SceneObject(PieceNames.Surface) { Tag = Tags.Ground }).Add(new BoxCollider2D { Size = new(PlankLength - 0.02f, ObjectKit.PlateDepth) });
        return plank;
    }
}

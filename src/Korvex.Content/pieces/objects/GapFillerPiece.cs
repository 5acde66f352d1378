namespace Korvex.Content;

/// <summary>
/// A gap with a deck piece sunk below it, or a row of them hung above it: as the front wheel nears, they spring into
/// line with the deck, a row one after another.
/// </summary>
public static class GapFillerPiece
{
    private const float Lead = 14;
    private const float Sunk = 3;
    private const float Hung = 4;

    public static SceneObject One(Vector2 at, float gap)
    {
        var root = new SceneObject("GapFiller") { LocalPosition = at.AtDepth() };
        SceneObject marker = root.AddChild(ObjectNames.Marker, new Vector3(0.1f, 0, 0));
        SceneObject filler = root.AddChild(ObjectKit.Plate(ObjectNames.Filler, gap - 0.2f, new Vector3(0.1f, -Sunk, 0)));
        SceneObject trigger = ObjectKit.Trigger(root, "FillTrigger", new Vector3(-Lead, 0, 0));
        trigger.Add(new TrackFill { axisToMove = "y", objectToMove = filler, refObject = marker, timeTravel = 0.8f });
        return root;
    }

    public static SceneObject Row(Vector2 at, int pieces, float pieceLength)
    {
        var root = new SceneObject("GapFillerRow") { LocalPosition = at.AtDepth() };
        var fillers = new SceneObject[pieces];
        var markers = new SceneObject[pieces];
        for (int i = 0; i < pieces; i++)
        {
            float x = i * pieceLength + 0.05f;
            markers[i] = root.AddChild($"{ObjectNames.Marker}{i + 1}", new Vector3(x, 0, 0));
            fillers[i] = root.AddChild(ObjectKit.Plate($"{ObjectNames.Filler}{i + 1}", pieceLength - 0.1f, new Vector3(x, Hung + i * 0.6f, 0)));
        }

        SceneObject trigger = ObjectKit.Trigger(root, "FillRowTrigger", new Vector3(-Lead - pieces * 1.5f, 0, 0));
        trigger.Add(new TrackFill3 { axisToMove = "y", objectToMove = fillers, refObject = markers, timeTravel = 0.5f });
        return root;
    }
}

namespace Korvex.Content;

/// <summary>A long steel slab at the edge of a gap: the first touch shoots it forward over the gap, with the bike on it.</summary>
public static class SlidingStepPiece
{
    public static SceneObject Make(Vector2 at, float slab, float gap)
    {
        var root = new SceneObject("SlidingStep") { LocalPosition = at.AtDepth() };
        SceneObject step = root.AddChild(ObjectKit.Plate(ObjectNames.Slab, slab));
        step.Tag = TrackTags.MoveObj;
        step.Children[^1].Tag = TrackTags.MoveObj;
        step.Children[^1].Add(new steps { objectToMove = step, xPos = gap });
        return root;
    }
}

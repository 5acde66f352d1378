namespace Korvex.Game;

/// <summary>
/// The entry animations that every page of the menus shares. Each stops what its objects were doing and starts one
/// arrival per object, so a page reopened in mid-animation still ends with everything at rest.
/// </summary>
public static class PageEntry
{
    /// <summary>Slides each object down into place from <paramref name="height"/> above it (below for a negative height).</summary>
    public static void Drop(IReadOnlyList<SceneObject> objects, float height, float time, float delay = 0, float stagger = 0,
        Ease ease = Ease.easeOutExpo)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            objects[i].StopTweens();
            objects[i].Play(Tween.MoveFromOffset(y: height).Over(time).After(delay + stagger * i).Eased(ease));
        }
    }

    /// <summary>Slides each object in from <paramref name="distance"/> to the side of its place.</summary>
    public static void Slide(IReadOnlyList<SceneObject> objects, float distance, float time, float delay = 0, float stagger = 0)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            objects[i].StopTweens();
            objects[i].Play(Tween.MoveFromOffset(x: distance).Over(time).After(delay + stagger * i));
        }
    }

    /// <summary>Grows each object to its size from <paramref name="from"/> times nothing, one after another.</summary>
    public static void Grow(IReadOnlyList<SceneObject> objects, float time, float delay = 0, float stagger = 0, float from = 0,
        Ease ease = Ease.easeOutExpo)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            objects[i].StopTweens();
            objects[i].Play(Tween.ScaleFrom(new Vector3(from)).Over(time).After(MathF.Max(0, delay + stagger * i)).Eased(ease));
        }
    }

    public static void FadeIn(IReadOnlyList<SceneObject> objects, float time, bool stopFirst = true)
    {
        foreach (SceneObject shown in objects)
        {
            if (stopFirst) shown.StopTweens();
            shown.Play(Tween.FadeFrom(0).Over(time));
        }
    }

    public static void SwitchAll(IEnumerable<SceneObject> objects, bool on)
    {
        foreach (SceneObject each in objects) each.Switch(on);
    }
}

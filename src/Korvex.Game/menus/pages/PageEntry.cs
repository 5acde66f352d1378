namespace Korvex.Game;

/// <summary>
/// How a page's furniture arrives when the page opens: dropping or rising into place, sliding in, growing from
/// nothing, fading in. Each object arrives <paramref name="stagger"/> seconds after the one before it. Every entry is a
/// from-tween, so a page reopened halfway through still ends with everything in its place.
/// </summary>
public static class PageEntry
{
    public static void Drop(IEnumerable<SceneObject> objects, float height, float time, float delay = 0, float stagger = 0) =>
        Each(objects, delay, stagger, static (item, wait, move) => item.Play(Tween.MoveFromOffset(y: move.height).Over(move.time).After(wait)),
            (height, time));

    public static void Rise(IEnumerable<SceneObject> objects, float depth, float time, float delay = 0, float stagger = 0) =>
        Drop(objects, -depth, time, delay, stagger);

    /// <summary>From <paramref name="distance"/> to the left of its place.</summary>
    public static void SlideIn(IEnumerable<SceneObject> objects, float distance, float time, float delay = 0, float stagger = 0,
        bool inRealTime = false) =>
        Each(objects, delay, stagger, static (item, wait, move) => item.Play(Real(
            Tween.MoveFromOffset(x: -move.distance).Over(move.time).After(wait), move.inRealTime)), (distance, time, inRealTime));

    /// <summary>From the screen's left, at a fixed x.</summary>
    public static void SlideInFrom(IEnumerable<SceneObject> objects, float x, float time, float delay = 0, float stagger = 0) =>
        Each(objects, delay, stagger, static (item, wait, move) => item.Play(Tween.MoveFrom(x: move.x).Over(move.time).After(wait)), (x, time));

    public static void Grow(IEnumerable<SceneObject> objects, float time, float delay = 0, float stagger = 0, Ease ease = Ease.easeOutExpo) =>
        Each(objects, delay, stagger, static (item, wait, grow) => item.Play(Tween.ScaleFrom(Vector3.Zero).Over(grow.time).After(wait)
            .Eased(grow.ease)), (time, ease));

    public static void FadeIn(IEnumerable<SceneObject> objects, float time, float delay = 0, bool inRealTime = false) =>
        Each(objects, delay, 0, static (item, wait, fade) => item.Play(Real(Tween.FadeFrom(0).Over(fade.time).After(wait), fade.inRealTime)),
            (time, inRealTime));

    /// <summary>Stops whatever the objects were doing, so that a page's entry starts from their places.</summary>
    public static void Halt(params ReadOnlySpan<IEnumerable<SceneObject>> lists)
    {
        foreach (IEnumerable<SceneObject> list in lists)
        {
            foreach (SceneObject item in list) item.StopTweens();
        }
    }

    /// <summary>The delay that an object after the last of <paramref name="count"/> would get.</summary>
    public static float DelayAfter(int count, float delay, float stagger)
    {
        float next = delay;
        for (int i = 0; i < count; i++) next += stagger;
        return next;
    }

    private static Tween Real(Tween tween, bool inRealTime) => inRealTime ? tween.InRealTime() : tween;

    // The delay grows in single precision, as the pages have always counted it.
    private static void Each<T>(IEnumerable<SceneObject> objects, float delay, float stagger, Action<SceneObject, float, T> start, T how)
    {
        float wait = delay;
        foreach (SceneObject item in objects)
        {
            start(item, wait, how);
            wait += stagger;
        }
    }
}

namespace Korvex.Engine;

/// <summary>
/// Plays tweens. An object runs one of each kind: a new one takes over when its delay ends, and one equal to a running
/// or waiting one is dropped. An inactive object's tweens stand still, but its arrivals land at once.
/// </summary>
public static class Tweens
{
    private static readonly List<RunningTween> Playing = [];

    extension(SceneObject target)
    {
        public void Play(in Tween tween)
        {
            foreach (RunningTween other in Playing)
            {
                if (other.Target == target && !other.IsOver && other.Request == tween) return;
            }

            // An arrival notes where its object rests, so nothing else may be holding it elsewhere.
            if (tween.IsArrival) StopWhere(target, tween.Kind, static (other, kind) => other.Request.Kind == kind);
            Playing.Add(new RunningTween(target, tween));
        }

        public void StopTweens() => StopWhere(target, 0, static (_, _) => true);
    }

    internal static void LandArrivals(SceneObject target) => StopWhere(target, 0, static (other, _) => other.Request.IsArrival);

    internal static void TakeOver(RunningTween newcomer) => StopWhere(newcomer.Target, newcomer, static (other, taker) =>
        other != taker && other.Request.Kind == taker.Request.Kind && (other.HasBegun || other.Request.IsArrival));

    internal static void Run()
    {
        for (int i = 0, count = Playing.Count; i < count; i++) Playing[i].Advance();
        Playing.RemoveAll(static tween => tween.IsOver || tween.Target.IsDestroyed);
    }

    internal static void Clear() => Playing.Clear();

    private static void StopWhere<T>(SceneObject target, T detail, Func<RunningTween, T, bool> test)
    {
        foreach (RunningTween tween in Playing)
        {
            if (tween.Target == target && test(tween, detail)) tween.Stop();
        }
    }
}

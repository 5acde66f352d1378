namespace Korvex.Engine;

/// <summary>The curves of a tween. Scenes may give one by name or by number, so the order is fixed.</summary>
public enum Ease
{
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    linear, spring,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeOutElasticTelvo, easeInOutElastic,
    punch,
}

public static class Easing
{
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far along a tween is after a fraction of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        Ease.punch => t >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / ElasticPeriod),
        _ when t >= 1 => 1,
        Ease.linear => t,
        Ease.spring => 1 - MathF.Pow(1 - t, 2.5f) * MathF.Cos(t * t * 3.5f * MathF.PI),
        Ease.easeOutElasticTelvo => ElasticOut(t, decay: 1.3f),
        Ease.easeInOutElastic => InOut(Ease.easeInElastic, t),
        < Ease.linear => OfFamily(ease, (int)ease % 3, t),
        _ => OfFamily(ease, (ease - Ease.easeInBounce) % 3, t),
    };

    // A family is three curves in a row: in, its mirror image out, and the two joined.
    private static float OfFamily(Ease ease, int member, float t) => member switch
    {
        0 => In(ease, t),
        1 => 1 - In(ease - 1, 1 - t),
        _ => InOut(ease - 2, t),
    };

    private static float InOut(Ease family, float t) => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2;

    private static float In(Ease family, float t) => family switch
    {
        Ease.easeInQuad => t * t,
        Ease.easeInCubic => t * t * t,
        Ease.easeInQuart => MathF.Pow(t, 4),
        Ease.easeInQuint => MathF.Pow(t, 5),
        Ease.easeInSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.easeInExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.easeInCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.easeInBounce => BounceIn(t),
        Ease.easeInBack => t * t * (2.7f * t - 1.7f),
        _ => 1 - ElasticOut(1 - t, decay: 2),
    };

    private static float ElasticOut(float t, float decay) =>
        1 + MathF.Pow(decay, -10 * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    // A ball's flight run backwards: three hops, each twice as long as the last, and the rising half of a fourth.
    private static float BounceIn(float t)
    {
        float hop = 1;
        float time = t * 11;
        while (time > hop)
        {
            time -= hop;
            hop *= 2;
        }

        return time * (hop - time) / 16;
    }
}

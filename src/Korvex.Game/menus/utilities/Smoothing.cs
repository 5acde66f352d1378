namespace Korvex.Game;

/// <summary>Critically damped easing of a value towards a target, as a spring that never overshoots would move it.</summary>
public static class Smoothing
{
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float seconds)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2 / smoothTime;
        float x = omega * seconds;

        // A close fit of exp(-x) that stays stable for long steps.
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float reach = maxSpeed * smoothTime;
        float change = Math.Clamp(current - target, -reach, reach);
        float aim = current - change;
        float pull = (velocity + omega * change) * seconds;
        velocity = (velocity - omega * pull) * decay;
        float next = aim + (change + pull) * decay;

        // Never pass the target.
        if (target - current > 0 == next > target)
        {
            next = target;
            velocity = seconds > 0 ? (next - target) / seconds : 0;
        }

        return next;
    }
}

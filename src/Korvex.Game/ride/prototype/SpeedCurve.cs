namespace Korvex.Game;

/// <summary>A value that falls or rises in straight lines between keys of speed, and holds beyond the last key at each end.</summary>
public sealed class SpeedCurve((float Speed, float Value) first, params (float Speed, float Value)[] rest)
{
    private readonly (float Speed, float Value)[] keys = [first, .. rest];

    public float At(float speed)
    {
        if (speed <= keys[0].Speed) return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (speed > keys[i].Speed) continue;

            (float fromSpeed, float fromValue) = keys[i - 1];
            return float.Lerp(fromValue, keys[i].Value, (speed - fromSpeed) / (keys[i].Speed - fromSpeed));
        }

        return keys[^1].Value;
    }
}

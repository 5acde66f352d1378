namespace Korvex.Game;

/// <summary>The move of a gap filler: one coordinate of a piece to that of its marker. Only "x", "y" and "z" name one.</summary>
internal static class FillAxis
{
    public static bool Names(string? axis) => axis is "x" or "y" or "z";

    public static Tween To(string axis, SceneObject marker, float seconds)
    {
        Vector3 goal = marker.Position;
        float value = axis switch
        {
            "x" => goal.X,
            "y" => goal.Y,
            _ => goal.Z,
        };
        return Tween.MoveTo(Axes.Named(axis, value)).Over(seconds);
    }
}

namespace Korvex.Game;

/// <summary>One day of the daily bonus: its tile and the tick that shows once that day is claimed.</summary>
public sealed class dailyBonusObj_KX : Component
{
    public SceneObject? tick;
    public Image? thisImg;
}

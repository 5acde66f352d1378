namespace Korvex.Game;

/// <summary>The on-screen controls' touch targets, which the bike knows by name.</summary>
public static class ControlNames
{
    public const string Forward = "ForwardInput";
    public const string Backward = "BackwardInput";
    public const string LeftLean = "LeftLean";
    public const string RightLean = "RightLean";
    public const string LeanJoyStick = "LeanJoyStick";
}

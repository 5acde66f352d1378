namespace Korvex.Engine;

/// <summary>The ways in which a body may not move.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turning = TurnX | TurnY | TurnZ,

    /// <summary>Leaves moving in x and y and turning about z: a body of the side-on track.</summary>
    OffPlane = MoveZ | TurnX | TurnY,
}

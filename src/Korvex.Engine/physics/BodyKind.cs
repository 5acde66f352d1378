namespace Korvex.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces, gravity, contacts and joints.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or by a script; pushes dynamic bodies and carries what rests on it.</summary>
    Kinematic,

    /// <summary>Stands still unless a script moves it.</summary>
    Static,
}

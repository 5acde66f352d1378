namespace Korvex.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Follows its object by velocity and pushes what it meets.</summary>
    Kinematic,

    /// <summary>Stays where it is put; a collider without a body is one.</summary>
    Static,
}

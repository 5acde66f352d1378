namespace Korvex.Game;

public enum TransformProperty
{
    POSITION,
    ROTATION,
    SCALE,
}

public enum Direction
{
    X,
    Y,
    Z,
    XY,
    YZ,
    XZ,
    XYZ,
}

/// <summary>One object that the screen fit corrects: which of its properties, along which axes, and how much less than plain scaling.</summary>
public sealed class ObjectCustom
{
    public SceneObject? MainObject;
    public TransformProperty transformPropery;
    public Direction direction;
    public float Multiply;
}

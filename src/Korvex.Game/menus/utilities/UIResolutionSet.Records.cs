/*
 * Applies the static Multiplier to one record's object. The property switch leads to one call per
 * axis, and each call writes a whole vector back, so the next axis must read it afresh. Multiplier
 * has to be measured before this runs, and a second run would correct values that are already
 * corrected.
 */
namespace Korvex.Game;

// Correcting one record: which property, and which of its axes, each axis read afresh.
public sealed partial class UIResolutionSet
{
    public void checkResolution(ObjectCustom record)
    {
        switch (record.transformPropery)
        {
            case TransformProperty.POSITION: checkPosition(record); break;
            case TransformProperty.ROTATION: checkRotation(record); break;
            case TransformProperty.SCALE: checkScale(record); break;
        }
    }

    public void checkPosition(ObjectCustom record)
    {
        foreach (int axis in Axes(record.direction)) checkPosition(record, axis);
    }

    public void checkRotation(ObjectCustom record)
    {
        foreach (int axis in Axes(record.direction)) checkRotation(record, axis);
    }

    public void checkScale(ObjectCustom record)
    {
        foreach (int axis in Axes(record.direction)) checkScale(record, axis);
    }

    public void checkPosition(ObjectCustom record, int axis)
    {
        // A record without an object is skipped.
        if (record.MainObject is { } target) target.Position = Corrected(target.Position, axis, record.Multiply);
    }

    public void checkRotation(ObjectCustom record, int axis)
    {
        if (record.MainObject is { } target) target.LocalAngles = Corrected(target.LocalAngles, axis, record.Multiply);
    }

    public void checkScale(ObjectCustom record, int axis)
    {
        if (record.MainObject is { } target) target.LocalScale = Corrected(target.LocalScale, axis, record.Multiply);
    }

    // Each unit of the record's share takes the value once off again: v × (M − m).
    private static Vector3 Corrected(Vector3 values, int axis, float share)
    {
        // With v = 4, M = 1.5 and a share of 0.25, scaled is 6, the part taken off is 0.25 × 6 /
        // 1.5 = 1, and 5 remains. Multiplier must not be 0, or the division ends in NaN.
        float scaled = values[axis] * Multiplier;
        values[axis] = scaled + -1 / Multiplier * (share * scaled);
        return values;
    }

    /// <summary>
    /// The numbers index a vector's x, y and z; an unlisted direction yields no axis, so its record
    /// changes nothing.
    /// </summary>
    private static int[] Axes(Direction direction) => direction switch
    {
        Direction.X => [0],
        Direction.Y => [1],
        Direction.Z => [2],
        Direction.XY => [0, 1],
        Direction.YZ => [1, 2],
        Direction.XZ => [0, 2],
        Direction.XYZ => [0, 1, 2],
        _ => [],
    };
}

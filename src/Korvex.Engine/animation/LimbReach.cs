namespace Korvex.Engine;

/// <summary>
/// Bends a two-bone limb so that the tip of its lower bone lands on a target, with the middle joint bowing towards
/// a hint direction. Its animator runs it after each pose, so hands and feet stay put through every fade.
/// </summary>
public sealed class LimbReach : Component
{
    private const float LeanSlack = 0.995f;
    private const int LeanSteps = 16;

    /// <summary>Closer than this share of its span, a limb is folded up and its lean bone straightens.</summary>
    private const float Cramped = 0.55f;

    private const float MostStraightening = 40;

    public SceneObject? Upper;
    public SceneObject? Lower;

    /// <summary>Where the limb ends, in the lower bone's own space: a wrist or an ankle.</summary>
    public Vector3 Tip;

    public SceneObject? Target;

    /// <summary>Which way the elbow or knee points, in the space of the upper bone's parent.</summary>
    public Vector3 Bend = Vector3.UnitX;

    /// <summary>A bone above the limb, such as the chest, that bows to give the limb a comfortable reach.</summary>
    public SceneObject? Lean;

    /// <summary>Where the tip stands now, in world space.</summary>
    public Vector3 TipPosition => Lower?.ToWorld(Tip) ?? Owner.Position;

    /// <summary>The farthest the limb reaches from its root joint.</summary>
    public float Span => Upper is null || Lower is null
        ? 0
        : Vector3.Distance(Upper.Position, Lower.Position) + Vector3.Distance(Lower.Position, TipPosition);

    /// <summary>
    /// Turns the lean bone just far enough for the target to come within the limb's reach, or, when the limb is
    /// folded up against it, straightens the bone back until the limb has room.
    /// </summary>
    public void LeanIn()
    {
        if (Lean is null || Upper is null || Target is null) return;

        (Vector3 pivot, Vector3 root, Vector3 target) = (Lean.Position, Upper.Position, Target.Position);
        float span = Span * LeanSlack;
        float distance = Vector3.Distance(root, target);
        if (distance > span)
        {
            Bow(Between(root - pivot, target - pivot), moved => Vector3.Distance(moved, target) <= span);
        }
        else if (distance < Span * Cramped)
        {
            Vector3 towards = Vector3.Cross(root - pivot, target - pivot);
            Bow(Rotations.About(towards, -MostStraightening), moved => Vector3.Distance(moved, target) >= Span * Cramped);
        }
    }

    /// <summary>Takes the least part of a turn of the lean bone after which its limb's root joint is placed well.</summary>
    private void Bow(Quaternion full, Func<Vector3, bool> isPlacedWell)
    {
        (Vector3 pivot, Vector3 root) = (Lean!.Position, Upper!.Position);
        (float low, float high) = (0f, 1f);
        for (int step = 0; step < LeanSteps; step++)
        {
            float middle = (low + high) / 2;
            if (isPlacedWell(pivot + (root - pivot).Turned(Maths.Slerp(Quaternion.Identity, full, middle)))) high = middle;
            else low = middle;
        }

        Lean.Rotation = Quaternion.Normalize(Maths.Slerp(Quaternion.Identity, full, high) * Lean.Rotation);
    }

    public void Solve()
    {
        if (Upper is null || Lower is null || Target is null) return;

        Vector3 root = Upper.Position;
        float upperLength = Vector3.Distance(root, Lower.Position);
        float lowerLength = Vector3.Distance(Lower.Position, TipPosition);
        Vector3 toTarget = Target.Position - root;
        Vector3 along = toTarget.Unit;
        if (along == Vector3.Zero || upperLength == 0 || lowerLength == 0) return;

        // A limb held dead straight has no bend left to steer it, so it stops a hair short.
        float nearest = MathF.Abs(upperLength - lowerLength) + 1e-4f;
        float reach = Math.Clamp(toTarget.Length(), nearest, (upperLength + lowerLength) * 0.9999f);
        Vector3 bow = Across(along, Bend.Turned(Upper.Parent?.Rotation ?? Quaternion.Identity));
        float cosine = Math.Clamp(
            (upperLength * upperLength + reach * reach - lowerLength * lowerLength) / (2 * upperLength * reach), -1, 1);
        Vector3 joint = root + along * (upperLength * cosine) + bow * (upperLength * MathF.Sqrt(1 - cosine * cosine));

        Upper.Rotation = Quaternion.Normalize(Between(Lower.Position - root, joint - root) * Upper.Rotation);
        Lower.Rotation = Quaternion.Normalize(Between(TipPosition - Lower.Position,
            root + along * reach - Lower.Position) * Lower.Rotation);
    }

    /// <summary>The part of a hint that stands square to a direction; any square direction when the hint runs along it.</summary>
    private static Vector3 Across(Vector3 along, Vector3 hint)
    {
        Vector3 square = (hint - along * Vector3.Dot(hint, along)).Unit;
        return square != Vector3.Zero ? square : Vector3.Cross(along,
            MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Unit;
    }

    /// <summary>The shortest turn that carries one direction onto another.</summary>
    private static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit, to.Unit);
        float dot = Vector3.Dot(from, to);
        if (dot > 1 - 1e-6f) return Quaternion.Identity;
        if (dot < -1 + 1e-6f) return Rotations.About(Across(from, Vector3.UnitY), 180);

        Vector3 axis = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }
}

/*
 * Models the rider's surfaces from balls, rods, sweeps and boxes set at the bones' rest places in
 * the rider's space. Each public method starts a Shaper, calls On to choose a bone and a picture
 * mapping, adds shapes and finishes the mesh. That choice is state on the shaper and lasts until
 * it is set again, so it must come before the shapes it is meant for. Bone numbers are positions
 * in RiderBones.All, the order in which Rider.Build supplies the bones and bind poses.
 */
namespace Korvex.Content;

/// <summary>
/// The rider's skinned meshes, modelled on the upright rest skeleton: the body that never changes (face, gloves,
/// boots) and the three garments, whose looks come whole from their pictures.
/// </summary>
internal static class RiderMeshes
{
    private static readonly Coat Cloth = Coat.Shiny(0xffffff, 0.15f);
    private static readonly Coat Shell = Coat.Shiny(0xffffff, 0.9f);

    public static Mesh Body()
    {
        var shape = new Shaper();
        Vector3 head = HeadCentre;
        On(shape, RiderBones.Head).Ball(head + new Vector3(0.06f, -0.01f, 0), new(0.1f, 0.11f, 0.1f), Coat.Matt(0xe9b48f));
        // The neck belongs to the chest bone although it straddles the head joint, so it stays
        // with the torso when the head turns.
        On(shape, RiderBones.Chest).Rod(Rest(RiderBones.Head) - new Vector3(0, 0.04f, 0),
            Rest(RiderBones.Head) + new Vector3(0, 0.06f, 0), 0.055f, Coat.Matt(0xe9b48f));
        foreach ((string forearm, string shin, float side) in Sides)
        {
            Vector3 hand = Rest(forearm) + RiderSkeleton.Hand;
            On(shape, forearm).Ball(hand, new(0.055f, 0.06f, 0.05f), Coat.Matt(0x2a2830));
            Boot(On(shape, shin), Rest(shin), side);
        }

        return shape.Finish();
    }

    public static Mesh Helmet()
    {
        Shaper shape = On(new Shaper(), RiderBones.Head);
        Vector3 centre = HeadCentre;
        // Only x and y count, so both sides of the helmet show the same part of the picture. The
        // peak's tip, 0.3 ahead of the centre, lands at 0.5 + 0.45 = 0.95 across.
        shape.Decal = point => new(0.5f + (point.X - centre.X) * 1.5f, 0.5f - (point.Y - centre.Y) * 1.5f);
        shape.Ball(centre, new(0.165f, 0.158f, 0.145f), Shell, 16);
        Section At(float x, float y, float thick, float wide) => new(centre + new Vector3(x, y, 0), thick, wide);
        shape.Sweep(
            [At(-0.03f, -0.08f, 0.065f, 0.13f), At(0.1f, -0.1f, 0.06f, 0.115f), At(0.18f, -0.11f, 0.058f, 0.07f),
                At(0.215f, -0.13f, 0.034f, 0.032f)],
            Shell, 8, false);
        shape.Sweep(
            [At(-0.01f, 0.11f, 0.04f, 0.12f), At(0.13f, 0.11f, 0.032f, 0.14f), At(0.22f, 0.11f, 0.02f, 0.12f),
                At(0.3f, 0.1f, 0.007f, 0.075f)],
            Shell, 8, false);
        // The visor's boxes wear their own coats, so the mapping is dropped before they are added.
        shape.Decal = null;
        shape.Box(centre + new Vector3(0.15f, 0.015f, 0), new(0.06f, 0.065f, 0.22f), Coat.Matt(0x23222b), 0.015f);
        shape.Box(centre + new Vector3(0.175f, 0.015f, 0), new(0.02f, 0.045f, 0.17f), new(Colour.Hex(0x35d6ff), 1, 0.35f),
            0.006f);
        return shape.Finish();
    }

    public static Mesh Jersey()
    {
        var shape = new Shaper();
        Shaper chest = On(shape, RiderBones.Chest);
        // Keeps the torso in the left half of the sheet, around 0.25, because Sleeve puts the arms
        // around 0.75. The collar at y 0.68 maps to (0.72 - 0.68) / 0.5 = 0.08 down the sheet, and
        // the hem at 0.28 to 0.88.
        chest.Decal = point => new(0.25f + point.X * 1.2f, (0.72f - point.Y) / 0.5f);
        Vector3 hips = Rest(RiderBones.Hips);
        Section At(float x, float y, float thick, float wide) => new(hips + new Vector3(x, y, 0), thick, wide);
        chest.Sweep(
            [At(-0.02f, 0.14f, 0.125f, 0.165f), At(0, 0.26f, 0.13f, 0.175f), At(0.01f, 0.38f, 0.145f, 0.19f),
                At(0, 0.48f, 0.135f, 0.2f), At(-0.01f, 0.54f, 0.08f, 0.14f)],
            Cloth, 12, true, 0.85f);

        foreach ((string arm, string forearm) in (ReadOnlySpan<(string, string)>)[(RiderBones.RightArm, RiderBones.RightForearm),
            (RiderBones.LeftArm, RiderBones.LeftForearm)])
        {
            (Vector3 shoulder, Vector3 elbow) = (Rest(arm), Rest(forearm));
            // The cuff stops 0.255 below the elbow, while the glove in Body reaches up to 0.3 -
            // 0.06 = 0.24, so the two overlap and no gap shows.
            Vector3 wrist = elbow + RiderSkeleton.Hand * 0.85f;
            Limb(On(shape, arm, Sleeve), shoulder, elbow, 0.083f, 0.075f, 0.06f);
            Limb(On(shape, forearm, Sleeve), elbow, wrist, 0.06f, 0.06f, 0.043f);
        }

        return shape.Finish();
    }

    public static Mesh Trousers()
    {
        var shape = new Shaper();
        Func<Vector3, Vector2> sideView = point => new(0.5f + point.X * 1.6f, (0.3f - point.Y) / 1.1f);
        Shaper hips = On(shape, RiderBones.Hips);
        hips.Decal = sideView;
        hips.Ball(Rest(RiderBones.Hips) + new Vector3(-0.02f, 0.01f, 0), new(0.135f, 0.125f, 0.175f), Cloth, 12);
        foreach ((string leg, string shin, float side) in Sides.ToArray().Select(entry => (Thigh(entry.Shin), entry.Shin,
            entry.Side)))
        {
            (Vector3 hip, Vector3 knee) = (Rest(leg), Rest(shin));
            Shaper thigh = On(shape, leg);
            thigh.Decal = sideView;
            Limb(thigh, hip, knee, 0.112f, 0.105f, 0.08f);
            Shaper lower = On(shape, shin);
            lower.Decal = sideView;
            // Ends 0.18 below the knee, inside the boot, whose wider top starts about 0.137 below
            // it.
            Limb(lower, knee, knee + new Vector3(0, -RiderSkeleton.Shin * 0.4f, 0), 0.08f, 0.076f, 0.068f);
            lower.Ball(knee + new Vector3(0.04f, 0, side * 0.012f), new(0.062f, 0.078f, 0.07f), Cloth);
        }

        return shape.Finish();
    }

    /// <summary>
    /// Side is the sign of z, -1 for the right, and pushes the knee pads outward.
    /// </summary>
    private static (string Forearm, string Shin, float Side)[] Sides =>
        [(RiderBones.RightForearm, RiderBones.RightShin, -1), (RiderBones.LeftForearm, RiderBones.LeftShin, 1)];

    private static Vector3 HeadCentre => Rest(RiderBones.Head) + new Vector3(0.03f, 0.13f, 0);

    private static string Thigh(string shin) => shin == RiderBones.RightShin ? RiderBones.RightThigh : RiderBones.LeftThigh;

    private static Vector3 Rest(string bone) => RiderSkeleton.RestPlace(bone);

    /// <summary>The sleeves' half of the jersey sheet, shoulder at the top and cuff at the bottom.</summary>
    private static Vector2 Sleeve(Vector3 point) => new(0.75f + point.X * 1.2f, (0.76f - point.Y) / 0.76f);

    /// <summary>Points the shaper's next shapes at a bone, with a picture mapping of their own or none.</summary>
    private static Shaper On(Shaper shape, string bone, Func<Vector3, Vector2>? decal = null)
    {
        // The same shaper comes back, so hips, thigh and lower in Trousers are one object and the
        // latest call decides where all of them draw. Leaving out the decal clears the previous
        // one. The bone must be listed in RiderBones.All.
        shape.Bone = (ushort)RiderBones.All.ToList().IndexOf(bone);
        shape.Decal = decal;
        return shape;
    }

    /// <summary>
    /// Sweeps a tapering tube whose third radius is the mean of middle and end: the thigh runs
    /// 0.112, 0.105, 0.0925, 0.08. The ball at the start fills the joint, so bending it opens no
    /// hole.
    /// </summary>
    private static void Limb(Shaper shape, Vector3 from, Vector3 to, float start, float middle, float end)
    {
        Section At(float fraction, float radius) => new(Vector3.Lerp(from, to, fraction), radius, radius * 0.92f);
        shape.Sweep([At(0, start), At(0.35f, middle), At(0.7f, (middle + end) / 2), At(1, end)], Cloth, 10);
        shape.Ball(from, new(start), Cloth);
    }

    /// <summary>A motocross boot from mid-shin to the sole, its arch on the peg point.</summary>
    private static void Boot(Shaper shape, Vector3 knee, float side)
    {
        // The ankle is 0.07 above the peg point, so the sole plate's lowest corners, at -0.07, lie
        // level with that point and the black tread hangs below it.
        Vector3 ankle = knee + RiderSkeleton.Foot + new Vector3(0, 0.07f, 0);
        Vector3 calf = Vector3.Lerp(knee, ankle, 0.36f);
        var white = Coat.Shiny(0xf7f4ee, 0.4f);
        var black = Coat.Matt(0x23222b);
        shape.Sweep([new(calf, 0.078f, 0.072f), new(Vector3.Lerp(calf, ankle, 0.5f), 0.073f, 0.068f), new(ankle, 0.06f, 0.056f)],
            white, 10);
        foreach (float at in (ReadOnlySpan<float>)[0.15f, 0.5f, 0.8f])
        {
            shape.Rod(Vector3.Lerp(calf, ankle, at), Vector3.Lerp(calf, ankle, at + 0.08f), 0.08f - at * 0.018f, black, 10);
        }

        Vector2 heel = ankle.XY;
        Vector2[] sole = [new(-0.08f, -0.07f), new(0.2f, -0.07f), new(0.19f, -0.02f), new(0.07f, 0.03f), new(0.04f, 0.07f),
            new(-0.07f, 0.07f)];
        shape.Plate(ankle.Z, 0.055f, white, [.. sole.Select(corner => heel + corner)]);
        shape.Box(new Vector3(heel.X + 0.05f, heel.Y - 0.085f, ankle.Z), new(0.3f, 0.03f, 0.115f), black, 0.008f);
    }
}

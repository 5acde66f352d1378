/*
 * Turns a BikeDesign and a Livery into named child objects under a root. Build gathers each moving
 * part in its own Shaper, so the rig can move it apart from the frame, and Show finishes the mesh
 * and hangs it on the part with one shared material. Fit works out the rider's contact points from
 * the design alone, and Build adds them as children without a mesh.
 */
namespace Korvex.Content;

/// <summary>Assembles a bike's objects: frame, two wheels, fork and swing arm, and the rider's contact points.</summary>
internal static class BikeModel
{
    public static void Build(SceneObject root, BikeDesign design, Livery livery)
    {
        var paint = new Material($"Bike {livery.Number}") { Picture = BikeDecals.For(livery) };

        var frame = new Shaper();
        BikeChassis.Frame(frame, design, livery);
        BikeChassis.Motor(frame, design, livery);
        BikeChassis.Exhaust(frame, design, livery);
        BikeBodywork.Build(frame, design, livery);
        Show(root.AddChild(BikeParts.Frame), frame, paint);

        Show(root.AddChild(BikeParts.FrontWheel, Bike.FrontAxle.AtDepth(0)), BikeWheel.Build(design, livery, front: true), paint);
        Show(root.AddChild(BikeParts.RearWheel, Bike.RearAxle.AtDepth(0)), BikeWheel.Build(design, livery, front: false), paint);

        var fork = new Shaper();
        BikeChassis.LowerFork(fork, design);
        // A low guard joins the fork's mesh so that it travels with the wheel.
        if (!design.HighFrontGuard) BikeBodywork.LowFrontGuard(fork, livery);
        Show(root.AddChild(BikeParts.Fork, Bike.FrontAxle.AtDepth(0)), fork, paint);

        Vector2 toAxle = Bike.RearAxle - design.SwingArmPivot;
        var swingArm = new Shaper();
        BikeChassis.SwingArm(swingArm, design, toAxle.Length());
        SceneObject arm = root.AddChild(BikeParts.SwingArm, design.SwingArmPivot.AtDepth(0));
        // Turns the arm's -x axis towards the axle, hence both signs flipped. With the default
        // pivot, toAxle is (-0.595, -0.12), giving about 11.4 degrees.
        arm.LocalAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(-toAxle.Y, -toAxle.X)));
        Show(arm, swingArm, paint);

        BikeFit fit = Fit(design);
        root.AddChild(BikeParts.Seat, fit.Seat);
        root.AddChild(BikeParts.RightGrip, fit.RightGrip);
        root.AddChild(BikeParts.LeftGrip, fit.LeftGrip);
        root.AddChild(BikeParts.RightPeg, fit.RightPeg);
        root.AddChild(BikeParts.LeftPeg, fit.LeftPeg);
    }

    public static BikeFit Fit(BikeDesign design)
    {
        // The rider sits 0.4 of the way back: 0.08 to -0.7 gives -0.232.
        float seatX = float.Lerp(design.SeatSpan.X, design.SeatSpan.Y, 0.4f);
        return BikeFit.Mirrored(new(seatX, design.SeatHeight, 0), design.Grip, design.Peg);
    }

    private static void Show(SceneObject part, Shaper shape, Material paint) => Show(part, shape.Finish(), paint);

    private static void Show(SceneObject part, Mesh mesh, Material paint) =>
        part.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [paint] });
}

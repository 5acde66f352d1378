/*
 * Lays out pairs of a hoop and a fan every 6 units, the same pitch by which TrackLayout.Spinners
 * sizes the deck under them. Each mesh is built around its own origin, the hoop about x and the
 * fan about z, so the component on each object turns it in place. No colliders are added here.
 */
namespace Korvex.Content;

/// <summary>Hoops that the track runs through, spinning about the way of travel, and star fans turning beside them.</summary>
public static class SpinnersPiece
{
    private const float HoopRadius = 3.2f;

    public static SceneObject Make(Vector2 at, int hoops)
    {
        var root = new SceneObject("Spinners") { LocalPosition = at.AtDepth() };
        for (int i = 0; i < hoops; i++)
        {
            // A radius of 3.2 around a centre 1.6 up takes the ring from about 1.6 below the root
            // to 4.8 above it.
            SceneObject hoop = root.AddChild(PieceKit.Shown($"Hoop{i + 1}", Hoop(), new Vector3(2 + i * 6, 1.6f, 0)));
            hoop.Add(new Rotate { _myAxis = Rotate.myEnum.x, speed = i % 2 == 0 ? 90 : -120 });
            SceneObject fan = root.AddChild(PieceKit.Shown($"Fan{i + 1}", Fan(), new Vector3(5 + i * 6, 3.5f, Stage.DeckWidth / 2 + 1)));
            fan.Add(new objectRotation { Z_axsis = 3 });
        }

        return root;
    }

    private static Mesh Hoop()
    {
        var builder = new MeshBuilder();
        const int Segments = 16;
        for (int s = 0; s < Segments; s++)
        {
            float angle = s * MathF.Tau / Segments;
            builder.Frame = Matrix4x4.CreateRotationX(angle) * Matrix4x4.Identity;
            Paint paint = new(Colour.Hex(s % 2 == 0 ? 0xff5aa0 : 0xffd24a), Glow: 0.8f);
            // Sixteen boxes 1.3 wide slightly overlap the 1.26 of arc that each has to cover, so
            // the ring closes.
            builder.Box(new Vector3(0, HoopRadius, 0), new Vector3(0.25f, 0.25f, 1.3f), paint);
        }

        builder.Frame = Matrix4x4.Identity;
        return builder.Build();
    }

    private static Mesh Fan()
    {
        var builder = new MeshBuilder();
        for (int b = 0; b < 4; b++)
        {
            builder.Frame = Matrix4x4.CreateRotationZ(b * MathF.PI / 2);
            // Each blade runs from 0.1 to 1.7 out, and the hub's 0.25 radius covers the inner
            // ends.
            builder.Box(new Vector3(0.9f, 0, 0), new Vector3(1.6f, 0.35f, 0.08f), b % 2 == 0 ? ObjectKit.Hazard : ObjectKit.Steel);
        }

        builder.Frame = Matrix4x4.Identity;
        builder.Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.25f, ObjectKit.DarkSteel, 12);
        return builder.Build();
    }
}

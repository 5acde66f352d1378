/*
 * Lays a U-shaped rail collider into the deck and rests a box-shaped cart in its near end. The
 * cart is a free body that Movefwd drives once the latch over its near end starts it. Rail, cart
 * and latch are siblings under the root, so neither trench nor latch travels with the cart.
 * LengthOf gives the trench length that the track has to leave open.
 */
namespace Korvex.Content;

/// <summary>A trench with a mine cart on a rail, its top flush with the deck: the front wheel on it sets it rolling on.</summary>
public static class DrivenCartPiece
{
    private const float Play = 4;
    private const float Height = 1.2f;

    public static SceneObject Make(Vector2 at, float cartLength)
    {
        var root = new SceneObject("DrivenCart") { LocalPosition = at.AtDepth() };
        float trench = cartLength + Play;
        SceneObject rail = root.AddChild(new SceneObject(Movefwd.Rail) { Tag = Tags.Ground });
        // The end points rise to deck height, so the trench walls stop the cart. The low friction
        // matters because the cart slides on its box: its wheels are only drawn.
        rail.Add(new EdgeCollider2D { Points = [new(0, 0), new(0, -Height), new(trench, -Height), new(trench, 0)], Friction = 0.05f });
        var railLook = new MeshBuilder();
        railLook.Box(new Vector3(trench / 2, -Height - 0.1f, 0), new Vector3(trench, 0.2f, 1.2f), ObjectKit.DarkSteel);
        rail.AddChild(PieceKit.Shown("RailLook", railLook.Build()));

        // With the collider 0.1 shorter than the cart, the 0.05 shift puts it from x = 0.1 to
        // exactly cartLength, so Play is the whole run to the far wall. A cart of 5 gets a trench
        // of 9 and rolls 4.
        SceneObject cart = root.AddChild(Cart(cartLength, new Vector3(cartLength / 2 + 0.05f, -Height / 2, 0)));
        cart.Add(new Body2D { Mass = 300, Inertia = 600 });
        cart.Add(new Movefwd { Speedmove = 12, Maxspeed = 9 });
        ObjectKit.Latch(root, new Vector3(1, 0, 0), cart);
        return root;
    }

    public static float LengthOf(float cartLength) => cartLength + Play;

    private static SceneObject Cart(float length, Vector3 centre)
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, 0.1f, 0), new Vector3(length - 0.1f, Height - 0.2f, Stage.DeckWidth - 0.2f), Paint.Shiny(0x8a4a2c, 0.4f), 0.08f);
        ObjectKit.Stripes(builder, -length / 2, length / 2, Height / 2 - 0.1f);
        foreach (float x in (float[])[-length / 3, length / 3])
        {
            builder.Cylinder(new(x, -Height / 2 + 0.1f, -1.45f), new(x, -Height / 2 + 0.1f, -1.3f), 0.3f, ObjectKit.DarkSteel, 14);
        }

        // An arrow on the side says which way it goes.
        builder.Face(-Vector3.UnitZ, ObjectKit.Hazard, new(-0.6f, 0.1f, -Stage.DeckWidth / 2 + 0.08f), new(0.4f, 0.1f, -Stage.DeckWidth / 2 + 0.08f), new(0.8f, 0.3f, -Stage.DeckWidth / 2 + 0.08f), new(0.4f, 0.5f, -Stage.DeckWidth / 2 + 0.08f));
        SceneObject cart = PieceKit.Shown(ObjectNames.Cart, builder.Build(), centre);
        // Reaches below the drawn body to fill the wheels' space, and stays 0.01 clear of both
        // rail and deck level.
        cart.Add(new BoxCollider2D { Size = new(length - 0.1f, Height - 0.02f), Friction = 1 });
        return cart;
    }
}

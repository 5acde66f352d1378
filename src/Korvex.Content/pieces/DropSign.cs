/*
 * Makes a sign from one shared mesh, whose foot is at the object's origin and whose arrow faces
 * the player along -z. PostZ moves the whole sign to the far side of the deck's middle.
 */
namespace Korvex.Content;

/// <summary>A yellow board with a down-pointing arrow on a post beside the deck: the landing ahead lies out of sight below.</summary>
public static class DropSign
{
    private const float PostZ = 1.3f;

    private static readonly Lazy<Mesh> Shape = new(Build);

    public static SceneObject Make(Vector3 at)
    {
        var sign = new SceneObject("DropSign") { LocalPosition = at + new Vector3(0, 0, PostZ) };
        sign.Add(new MeshRenderer { Mesh = Shape.Value, SharedMaterials = [TrackMaterials.Deck] });
        return sign;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        Paint post = Paint.Shiny(0x3a3f48, 0.5f);
        builder.Box(new Vector3(0, 1, 0), new Vector3(0.12f, 2, 0.12f), post);
        builder.Box(new Vector3(0, 2.3f, 0), new Vector3(1.1f, 0.9f, 0.08f), Paint.Shiny(0xf2c230, 0.3f), 0.03f);
        Paint arrow = 0x23232a;
        builder.Box(new Vector3(0, 2.42f, -0.05f), new Vector3(0.16f, 0.45f, 0.04f), arrow);
        // The head's top edge at 2.22 overlaps the shaft, which ends at 2.195. Its z of -0.06
        // keeps it in front of the board's face at -0.04.
        Vector3 left = new(-0.3f, 2.22f, -0.06f), right = new(0.3f, 2.22f, -0.06f), tip = new(0, 1.92f, -0.06f);
        builder.Face(-Vector3.UnitZ, arrow, left, right, tip);
        return builder.Build();
    }
}

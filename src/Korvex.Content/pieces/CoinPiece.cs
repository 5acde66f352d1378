namespace Korvex.Content;

/// <summary>A gold coin that hangs over the deck, facing the player, with a round trigger by which the rider collects it.</summary>
public static class CoinPiece
{
    public const float Radius = 0.42f;

    private static readonly Lazy<Mesh> Shape = new(Build);

    public static SceneObject Make(Vector3 at)
    {
        SceneObject coin = PieceKit.RoundTrigger(PieceNames.Coin, at, Radius + 0.1f);
        coin.Add(new MeshRenderer { Mesh = Shape.Value, SharedMaterials = [TrackMaterials.Deck], CastsShadow = false });
        coin.Add(new GainCoinScript());
        return coin;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        builder.Cylinder(new Vector3(0, 0, -0.05f), new Vector3(0, 0, 0.05f), Radius, new Paint(Colour.Hex(0xc77a10), 0.8f, 0.15f), 20);
        builder.Cylinder(new Vector3(0, 0, -0.07f), new Vector3(0, 0, 0.07f), Radius * 0.78f, new Paint(Colour.Hex(0xf7b52a), 0.9f, 0.25f), 20);
        StarPiece.Face(builder, new Vector3(0, 0, -0.075f), Radius * 0.55f, new Paint(Colour.Hex(0xfff3c4), 0.6f, 0.3f));
        return builder.Build();
    }
}

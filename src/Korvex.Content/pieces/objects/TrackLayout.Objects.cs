namespace Korvex.Content;

// The moving and physical pieces, each placed with one call of the walk.
public sealed partial class TrackLayout
{
    private const float PieceGap = 8;
    private int paths;

    /// <summary>A plate that throws the bike high and far; ride on at speed and land further on.</summary>
    public TrackLayout BouncePad() => Piece(BouncePadPiece.Make(at), BouncePadPiece.Length);

    /// <summary>Planks over open air that all drop half a second after the front wheel arrives.</summary>
    public TrackLayout DroppingGroup(int planks = 4) => Piece(DroppingGroupPiece.Make(at, planks), DroppingGroupPiece.LengthOf(planks));

    /// <summary>A gap that a platform parked below it sweeps up into as the bike nears.</summary>
    public TrackLayout PathMover(float gap = PieceGap) => Piece(PathMoverPiece.Make(at, gap, $"MoverPath{++paths}"), gap);

    /// <summary>A pit whose floor climbs one step to deck height when the front wheel drops in.</summary>
    public TrackLayout PointStepper(float length = 10, int steps = 2) => Piece(PointStepperPiece.Make(at, length, steps), length);

    /// <summary>A trench bridged by a mine cart that rolls on when the front wheel is on it.</summary>
    public TrackLayout DrivenCart(float cartLength = 8) => Piece(DrivenCartPiece.Make(at, cartLength), DrivenCartPiece.LengthOf(cartLength));

    public TrackLayout Drawbridge(float gap = PieceGap) => Piece(DrawbridgePiece.Make(at, gap), gap);

    /// <summary>A barrier across the deck that sinks as the bike nears.</summary>
    public TrackLayout SlidingBarrier() => Piece(BarrierPiece.Make(at), BarrierPiece.Length);

    /// <summary>Stone blocks over open air, each dropping a moment after a wheel touches it.</summary>
    public TrackLayout DroppingBlocks(int blocks = 4) => Piece(DroppingBlocksPiece.Make(at, blocks), DroppingBlocksPiece.LengthOf(blocks));

    public TrackLayout ChainBridge(int links = 8) => Piece(ChainBridgePiece.Make(at, links), ChainBridgePiece.LengthOf(links));

    public TrackLayout GlidingSpan(float gap = PieceGap) => Piece(GlidingSpanPiece.Make(at, gap), gap);

    public TrackLayout SwingingSpan(float gap = PieceGap) => Piece(SwingingSpanPiece.Make(at, gap), gap);

    public TrackLayout GapFiller(float gap = PieceGap) => Piece(GapFillerPiece.One(at, gap), gap);

    public TrackLayout GapFillerRow(int pieces = 4, float pieceLength = 2.5f) => Piece(GapFillerPiece.Row(at, pieces, pieceLength), pieces * pieceLength);

    /// <summary>A slab that shoots forward over a gap at the first touch.</summary>
    public TrackLayout SlidingStep(float slab = 6, float gap = 2.5f)
    {
        Add(SlidingStepPiece.Make(at, slab, gap));
        line.Add(at);
        Mark(at + new Vector2(slab + gap, 0));
        return this;
    }

    /// <summary>A truck that carries the bike over a crossing of open air; stop on its bed.</summary>
    public TrackLayout Truck(float crossing = 14) => Piece(TruckPiece.Make(at, crossing), TruckPiece.BedLength + crossing);

    public TrackLayout Gears(float length = 20) => Scenery(GearsPiece.Make(at, length), length);

    public TrackLayout Spinners(int hoops = 3) => Scenery(SpinnersPiece.Make(at, hoops), hoops * 6);

    public TrackLayout BobbingPlatforms(int platforms = 4) => Piece(BobbingPlatformsPiece.Make(at, platforms), BobbingPlatformsPiece.LengthOf(platforms));

    public TrackLayout Pendulum() => Scenery(PendulumPiece.Make(at), 6);

    public TrackLayout RopeJar() => Scenery(RopeJarPiece.Make(at), RopeJarPiece.Span);

    /// <summary>A goods train rolling along its own line behind the track, so far a frame.</summary>
    public TrackLayout Train(float perFrame = 0.2f) => Add(TrainPiece.Make(at, perFrame));

    public TrackLayout SeeSaw(float length = 10) => Piece(SeeSawPiece.Make(at, length), length);

    public TrackLayout LooseCrates(int count = 6) => Scenery(LooseCratesPiece.Make(at, count), count * 1.6f + 2);

    // A piece that is itself the ridden line for its length, with open air under whatever of it moves.
    private TrackLayout Piece(SceneObject piece, float length)
    {
        Add(piece);
        line.Add(at);
        Mark(at + new Vector2(length, 0));
        return this;
    }

    // A piece that stands over a run of plain deck.
    private TrackLayout Scenery(SceneObject piece, float length)
    {
        Add(piece);
        return Flat(length);
    }
}

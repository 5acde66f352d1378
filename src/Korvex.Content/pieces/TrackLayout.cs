namespace Korvex.Content;

/// <summary>
/// Lays a level's track as a walk along it: each call adds a piece where the last one ended. Ridden pieces move the
/// walk on; markers (coins, save points, triggers) stand where the walk is.
/// </summary>
public sealed partial class TrackLayout(SceneObject level, ITrackLook look)
{
    private const float StartBehind = 7;
    private const float StartAhead = 5;
    private const float HoverHeight = 1.1f;
    // Long enough that a rider still on the throttle sees the result page before the deck ends.
    private const float RunOut = 80;
    private const float GateAhead = 4;

    // The whole ridden line, gaps bridged, to find the deck's height under a marker.
    private readonly List<Vector2> line = [];
    private Vector2 at;
    private float ground;
    private int pieces;
    private int fires;

    /// <summary>Where the walk stands now.</summary>
    public Vector2 At => at;

    /// <summary>How far the track has come along x.</summary>
    public float Length => at.X;

    /// <summary>The deck that the bike starts on, at the origin, with a few units behind it that end in the water.</summary>
    public TrackLayout Start()
    {
        at = new Vector2(-StartBehind, 0);
        return Ride(new Flat(StartBehind + StartAhead));
    }

    public TrackLayout Flat(float length) => Ride(new Flat(length));

    public TrackLayout Climb(float degrees, float length) => Ride(new Slope(MathF.Abs(degrees), length), newGround: true);

    public TrackLayout Descent(float degrees, float length) => Ride(new Slope(-MathF.Abs(degrees), length), newGround: true);

    public TrackLayout Kicker(float degrees, float length) => Ride(new Kicker(degrees, length));

    /// <summary>A ramp from the height the walk stands at down to the ground floor.</summary>
    public TrackLayout Landing(float length) => Ride(new Landing(length));

    /// <summary>A landing hill that falls away at once at a steep slope; the ground floor moves to its foot.</summary>
    public TrackLayout Slide(float degrees, float length) => Ride(new Slide(degrees, length), newGround: true);

    public TrackLayout Bumps(int count, float length, float height = 0.5f) => Ride(new Bumps(count, length, height));

    /// <summary>A sheer rise (positive) or drop in the deck; the ground floor moves with it.</summary>
    public TrackLayout Step(float height) => Ride(new Step(height), newGround: true);

    /// <summary>Open air: nothing to ride until the walk's next piece, and the crash catcher below.</summary>
    public TrackLayout Gap(float length)
    {
        at += new Vector2(length, 0);
        return this;
    }

    /// <summary>Open air over water, with a water trigger under the deck's line so that a short jump ends in a crash.</summary>
    public TrackLayout WaterGap(float length)
    {
        const float BelowDeck = 1.5f;
        float top = MathF.Max(at.Y, ground) - BelowDeck, bottom = Stage.WaterLevel;
        if (top > bottom) Add(PieceKit.BoxTrigger(PieceNames.WaterTrigger, new Vector3(at.X + length / 2, (top + bottom) / 2, 0), new Vector2(length, top - bottom)));
        return Gap(length);
    }

    public TrackLayout Loop(float radius)
    {
        (SceneObject loop, Vector2 end) = LoopPiece.Make(at, radius, look);
        Add(loop);
        Mark(end);
        return this;
    }

    /// <summary>A coin over the deck where the walk stands, or higher for one to be caught in the air.</summary>
    public TrackLayout Coin(float height = HoverHeight) => Add(CoinPiece.Make(Over(at.X, height)));

    /// <summary>A row of coins that ends where the walk stands.</summary>
    public TrackLayout Coins(int count, float spacing = 1.6f, float height = HoverHeight)
    {
        for (int i = count - 1; i >= 0; i--) Add(CoinPiece.Make(Over(at.X - i * spacing, height)));
        return this;
    }

    public TrackLayout Star(float height = HoverHeight + 0.4f) => Add(StarPiece.Make(Over(at.X, height)));

    public TrackLayout SavePoint() => Add(SavePointPiece.Make(Over(at.X, 0)));

    public TrackLayout Bomb() => Add(BombPiece.Make(Over(at.X, 0)));

    /// <summary>A booster strip on the deck just behind where the walk stands.</summary>
    public TrackLayout Booster()
    {
        float middle = at.X - BoosterPiece.Length / 2;
        return Add(BoosterPiece.Make(Over(middle, 0), SlopeAt(middle)));
    }

    public TrackLayout Fire() => Add(FirePiece.Make(Over(at.X, 0), ++fires));

    /// <summary>Asks the chase camera for a wider view from here on.</summary>
    public TrackLayout LongView(string view = Tags.LongView) => Add(ViewPiece.Make(Over(at.X, 0), view));

    public TrackLayout NormalView() => Add(ViewPiece.Make(Over(at.X, 0), Tags.NormalView));

    /// <summary>A run to the finish gate and a little beyond it, and the crash catcher under everything.</summary>
    public TrackLayout Finish()
    {
        Ride(new Flat(GateAhead));
        Add(FinishPiece.Make(Over(at.X, 0)));
        Ride(new Flat(RunOut));
        level.AddChild(CrashCatcher.Make(-StartBehind, at.X));
        return this;
    }

    /// <summary>The deck's height under a point of the track, gaps bridged straight.</summary>
    public float DeckAt(float x)
    {
        for (int i = 0; i + 1 < line.Count; i++)
        {
            (Vector2 a, Vector2 b) = (line[i], line[i + 1]);
            if (x >= a.X && x <= b.X) return b.X - a.X < 1e-4f ? MathF.Max(a.Y, b.Y) : float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X));
        }

        return line.Count > 0 ? line[^1].Y : 0;
    }

    private float SlopeAt(float x) => float.RadiansToDegrees(MathF.Atan2(DeckAt(x + 0.5f) - DeckAt(x - 0.5f), 1));

    private Vector3 Over(float x, float height) => new(x, DeckAt(x) + height, 0);

    private TrackLayout Ride(IRidden piece, bool newGround = false)
    {
        Profile surface = piece.Walk(at, ground);
        Add(PieceKit.Ridden($"{piece.Name}_{++pieces}", surface, look, piece.IsRamp));
        foreach (Vector2 point in surface.Points) line.Add(point);
        Mark(surface.End);
        if (newGround) ground = at.Y;
        return this;
    }

    private void Mark(Vector2 end)
    {
        line.Add(end);
        at = end;
    }

    private TrackLayout Add(SceneObject piece)
    {
        level.AddChild(piece);
        return this;
    }
}

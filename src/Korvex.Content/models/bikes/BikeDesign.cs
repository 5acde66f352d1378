namespace Korvex.Content;

internal enum Tyres { Knobbly, Road, Fat }

internal enum Exhaust { High, Low, Twin, None }

internal enum Nose { NumberPlate, RoundLamp, Tower, Fairing }

internal enum Motor { Single, Twin, Battery }

internal enum Tail { Swept, Hump, Pointed, Fender }

/// <summary>
/// The shape of one bike, in the bike's own space: the axles at (±0.725, 0), x forward, y up. The wheels, their
/// distance and the rig's physics are the same for every bike; all that differs is drawn here.
/// </summary>
internal sealed record BikeDesign
{
    public required string Name { get; init; }

    public Tyres Tyres { get; init; } = Tyres.Knobbly;

    /// <summary>Half the tyre's width across.</summary>
    public float TyreWidth { get; init; } = 0.06f;

    /// <summary>Cast wheels in place of wire spokes.</summary>
    public bool Cast { get; init; }

    /// <summary>The fork's lean back from upright, in degrees.</summary>
    public float Rake { get; init; } = 20;

    public float CrownHeight { get; init; } = 0.78f;

    /// <summary>The grips relative to the top of the fork.</summary>
    public Vector2 Bar { get; init; } = new(-0.02f, 0.12f);

    public float BarWidth { get; init; } = 0.31f;

    /// <summary>A tall guard under the crown; a low one hugs the wheel.</summary>
    public bool HighFrontGuard { get; init; } = true;

    /// <summary>The tank's middle and its radii in the side view.</summary>
    public Vector2 Tank { get; init; } = new(0.17f, 0.6f);

    public Vector2 TankSize { get; init; } = new(0.2f, 0.12f);

    /// <summary>The seat's front and back ends, along x, and the height of its top.</summary>
    public Vector2 SeatSpan { get; init; } = new(0.08f, -0.7f);

    public float SeatHeight { get; init; } = 0.7f;

    public Tail Tail { get; init; } = Tail.Swept;

    /// <summary>How far a swept tail climbs behind the seat.</summary>
    public float TailRise { get; init; } = 0.12f;

    /// <summary>How far a swept tail reaches back beyond the seat.</summary>
    public float TailLength { get; init; } = 0.38f;

    public Exhaust Exhaust { get; init; } = Exhaust.High;

    public Nose Nose { get; init; } = Nose.NumberPlate;

    public Motor Motor { get; init; } = Motor.Single;

    /// <summary>The race number on the side panels under the seat.</summary>
    public bool SidePlates { get; init; } = true;

    /// <summary>Where the feet rest, on the camera's side.</summary>
    public Vector3 Peg { get; init; } = new(-0.12f, 0.17f, -0.2f);

    /// <summary>The colour of the frame tubes and swing arm.</summary>
    public int FrameRgb { get; init; } = 0xa4adbe;

    public Vector2 SwingArmPivot { get; init; } = new(-0.13f, 0.12f);

    /// <summary>The fork's direction from the front axle towards the bars.</summary>
    public Vector2 ForkUp => new(-MathF.Sin(float.DegreesToRadians(Rake)), MathF.Cos(float.DegreesToRadians(Rake)));

    public float ForkLength => CrownHeight / MathF.Cos(float.DegreesToRadians(Rake));

    /// <summary>A point along the fork, from the front axle (0) to its top clamp (1).</summary>
    public Vector2 OnFork(float fraction) => Bike.FrontAxle + ForkUp * (ForkLength * fraction);

    public Vector3 Grip => (OnFork(1) + Bar).AtDepth(-BarWidth);
}

/*
 * Holds the shape data for ten bikes as a list of BikeDesign records and draws nothing itself.
 * Whatever an entry leaves out comes from the defaults in BikeDesign, so changing a default there
 * reshapes each bike that doesn't set that value. BikeModel.Build turns one entry and a Livery
 * into scene objects, while BikeModel.Fit reads the same entry for the rider's seat, grips and
 * pegs, so moving a seat, bar or peg here moves the rider too. Colours come from the livery, apart
 * from FrameRgb, which belongs to the design.
 */
namespace Korvex.Content;

/// <summary>The ten bikes in the garage, by number. Each keeps the rig's wheels and changes everything else.</summary>
internal static class BikeDesigns
{
    /// <summary>
    /// Entries hold no number, so inserting one in the middle shifts the position of those after
    /// it. SeatSpan runs front to back, so its first value is the larger. Peg keeps a negative z,
    /// the camera's side, while BarWidth stays positive because Grip negates it; BikeFit.Mirrored
    /// derives the far side. Rake and CrownHeight move the bars but not the axle: the Cruiser's 32
    /// degrees and 0.8 put the fork top 0.5 behind the front axle, at (0.225, 0.8), and its Bar
    /// brings the grips to (0.025, 1.0).
    /// </summary>
    public static readonly IReadOnlyList<BikeDesign> All =
    [
        new() { Name = "Motocross" },
        new()
        {
            Name = "Enduro",
            Nose = Nose.RoundLamp,
            TailRise = 0.07f,
            SeatHeight = 0.68f,
            Tank = new(0.16f, 0.59f),
            TankSize = new(0.22f, 0.13f),
        },
        new()
        {
            Name = "Supermoto",
            Tyres = Tyres.Road,
            TyreWidth = 0.07f,
            Cast = true,
            SeatHeight = 0.69f,
            Bar = new(-0.03f, 0.1f),
            BarWidth = 0.33f,
        },
        new()
        {
            Name = "Trials",
            SeatSpan = new(-0.16f, -0.56f),
            SeatHeight = 0.64f,
            TailRise = 0.03f,
            Tank = new(0.14f, 0.56f),
            TankSize = new(0.16f, 0.09f),
            SidePlates = false,
            Bar = new(0, 0.18f),
            BarWidth = 0.34f,
            Peg = new(-0.1f, 0.15f, -0.21f),
        },
        new()
        {
            Name = "Cruiser",
            Tyres = Tyres.Fat,
            TyreWidth = 0.075f,
            Rake = 32,
            CrownHeight = 0.8f,
            Bar = new(-0.2f, 0.2f),
            BarWidth = 0.34f,
            HighFrontGuard = false,
            Tank = new(0.12f, 0.6f),
            TankSize = new(0.24f, 0.11f),
            SeatSpan = new(-0.12f, -0.66f),
            SeatHeight = 0.55f,
            TailRise = 0,
            Exhaust = Exhaust.Twin,
            Nose = Nose.RoundLamp,
            Motor = Motor.Twin,
            SidePlates = false,
            FrameRgb = 0x2a2830,
            Peg = new(0.12f, 0.2f, -0.22f),
        },
        new()
        {
            Name = "Cafe Racer",
            Tyres = Tyres.Road,
            Bar = new(-0.07f, 0.02f),
            BarWidth = 0.28f,
            HighFrontGuard = false,
            Tank = new(0.1f, 0.62f),
            TankSize = new(0.27f, 0.12f),
            SeatSpan = new(-0.16f, -0.62f),
            SeatHeight = 0.66f,
            TailRise = 0.05f,
            Exhaust = Exhaust.Low,
            Nose = Nose.RoundLamp,
            SidePlates = false,
            FrameRgb = 0x2b2320,
            Peg = new(-0.2f, 0.22f, -0.2f),
        },
        new()
        {
            Name = "Pit Mini",
            CrownHeight = 0.7f,
            Bar = new(0, 0.1f),
            BarWidth = 0.29f,
            Tank = new(0.13f, 0.54f),
            TankSize = new(0.17f, 0.1f),
            SeatSpan = new(0.02f, -0.56f),
            SeatHeight = 0.6f,
            TailRise = 0.08f,
            Exhaust = Exhaust.Low,
            Peg = new(-0.1f, 0.16f, -0.19f),
        },
        new()
        {
            Name = "Rally Raid",
            Nose = Nose.Tower,
            Tank = new(0.13f, 0.62f),
            TankSize = new(0.26f, 0.15f),
            SeatHeight = 0.74f,
            TailRise = 0.1f,
            CrownHeight = 0.8f,
            Bar = new(-0.03f, 0.13f),
        },
        new()
        {
            Name = "Sport",
            Tyres = Tyres.Road,
            TyreWidth = 0.075f,
            Cast = true,
            Bar = new(-0.09f, 0.01f),
            BarWidth = 0.27f,
            HighFrontGuard = false,
            Tank = new(0.1f, 0.64f),
            TankSize = new(0.25f, 0.13f),
            SeatSpan = new(-0.14f, -0.6f),
            SeatHeight = 0.7f,
            TailRise = 0.16f,
            Exhaust = Exhaust.Low,
            Nose = Nose.Fairing,
            SidePlates = false,
            FrameRgb = 0x3a3d48,
            Peg = new(-0.2f, 0.25f, -0.2f),
        },
        new()
        {
            Name = "Electric",
            Motor = Motor.Battery,
            Exhaust = Exhaust.None,
            Tank = new(0.15f, 0.58f),
            TankSize = new(0.19f, 0.11f),
            FrameRgb = 0x2a2f3a,
            CrownHeight = 0.76f,
            SeatHeight = 0.68f,
            TailRise = 0.15f,
        },
    ];
}

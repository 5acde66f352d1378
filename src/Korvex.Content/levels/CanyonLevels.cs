namespace Korvex.Content;

/// <summary>World 1, the red canyon: the first levels teach the throttle, then the brake, then the lean.</summary>
public static class CanyonLevels
{
    private static readonly ITrackLook Look = CanyonLook.Instance;

    /// <summary>Hold the throttle: every jump here is sized for full speed, and a short one lands in the river.</summary>
    public static readonly Template FirstRide = LevelTemplate.Of("Canyon_1_FirstRide", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Kicker(degrees: 15, length: 4).WaterGap(8).Landing(8)
        .Flat(16)
        .LongView().Kicker(degrees: 25, length: 5).WaterGap(6).Coin(height: 2.6f).WaterGap(6).Landing(12).NormalView()
        .Flat(12).Star(height: 0.9f)
        .Flat(10).SavePoint()
        .Gears(length: 16).Bumps(count: 3, length: 12, height: 0.45f)
        .Flat(10).Climb(degrees: 10, length: 14).Flat(12).Sign().Step(-2.5f).Flat(14)
        .Kicker(degrees: 25, length: 5).Flat(9).Bomb().Flat(16)
        .Flat(12).Booster()
        .Flat(10).Kicker(degrees: 25, length: 5).WaterGap(16).Landing(12)
        .Flat(10).Fire().Flat(8).Coins(2)
        .Climb(degrees: 12, length: 10).Flat(16).SavePoint()
        .Kicker(degrees: 15, length: 4).Gap(7).Landing(10)
        .Flat(14).Bumps(count: 2, length: 10, height: 0.4f)
        .Flat(12).Kicker(degrees: 25, length: 5).WaterGap(14).Landing(12)
        .Flat(14)
        .Finish(), CanyonSides.Around(Landmarks.StoneArch, level: 1));

    /// <summary>Ease off: islands sized for a bike at twelve units a second throw a bike at full throttle into the river.</summary>
    public static readonly Template Brakes = LevelTemplate.Of("Canyon_2_Brakes", Look, track => track
        .Start().Train()
        .Flat(20).Coins(2)
        .Kicker(degrees: 15, length: 4).WaterGap(4).Landing(6)
        .Flat(12)
        .Kicker(degrees: 25, length: 4).WaterGap(7).Flat(7).Star(height: 0.9f).Kicker(degrees: 25, length: 3).WaterGap(7).Landing(8)
        .Flat(10).SavePoint()
        .Flat(10).Step(-3).Flat(8).Coin().Climb(degrees: 20, length: 6).Flat(18)
        .Kicker(degrees: 15, length: 3).WaterGap(3).Flat(9).Fire().Kicker(degrees: 15, length: 4).WaterGap(3).Landing(6)
        .Flat(12).Booster().Flat(4).Climb(degrees: 12, length: 22).Flat(6).Sign().Step(-3).Flat(2.5f).Bomb().Flat(24)
        .SavePoint()
        .LongView().Flat(10).Descent(degrees: 20, length: 8).Flat(8).NormalView()
        .Kicker(degrees: 25, length: 4).WaterGap(7).Flat(4).Coin(height: 1.6f).Flat(3).Kicker(degrees: 25, length: 3).WaterGap(7).Landing(8)
        .Flat(12).Coins(2)
        .Flat(10).Bumps(count: 3, length: 12, height: 0.4f).Flat(34)
        .Finish(), CanyonSides.Around(Landmarks.WaterTower, level: 2));

    /// <summary>Lean to land: a 55-degree kicker throws the bike high over a landing hill that falls away at 40 degrees.</summary>
    public static readonly Template Lean = LevelTemplate.Of("Canyon_3_Lean", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Kicker(degrees: 35, length: 5).WaterGap(14).Landing(10)
        .Flat(14).Booster()
        .Flat(6).Loop(radius: 5)
        .Flat(12).SavePoint()
        .Climb(degrees: 20, length: 22).Flat(12).Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12)
        .Flat(10).Star(height: 0.9f)
        .Flat(8).Bumps(count: 4, length: 12, height: 0.7f).Flat(8).Fire()
        .Flat(10).Kicker(degrees: 35, length: 4).Flat(7).Bomb().Flat(10).Spinners(hoops: 3)
        .Kicker(degrees: 45, length: 4).WaterGap(16).Landing(14)
        .SavePoint()
        .LongView(Tags.LongView3).Flat(12).Kicker(degrees: 25, length: 5).WaterGap(9).Coin(height: 3).WaterGap(9).Landing(14).NormalView()
        .Flat(10).Coins(2)
        .Step(0.3f).Flat(8).Step(-2).Flat(10)
        .Finish(), CanyonSides.Around(Landmarks.Needle, level: 3));

    /// <summary>World 1's levels, the first at index 0.</summary>
    public static IReadOnlyList<Template> All { get; } = [FirstRide, Brakes, Lean, .. CanyonLevels2.All, .. CanyonLevels3.All];
}

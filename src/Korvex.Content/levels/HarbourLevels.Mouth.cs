using static Korvex.Content.HarbourShore.Kind;

namespace Korvex.Content;

// Levels 12 to 15: the harbour mouth, where the last light goes and every lesson comes back at once.
public static partial class HarbourLevels
{
    /// <summary>Lightship: a long chain of buoy rafts round the lightship, hopped one after another with no deck between.</summary>
    public static readonly Template Lightship = LevelTemplate.Of("Harbour_12_Lightship", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(12).Fire().Flat(14)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).SavePoint()
        .Flat(20).Coin().Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).Star(height: 0.9f)
        .Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .Flat(16).LongView().Flat(8).Kicker(degrees: 25, length: 5).WaterGap(7).Coins(2, height: 3).WaterGap(8).Landing(12).NormalView()
        .Flat(20)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.RedLightship, seed: 32, Boats, Pilings, Boats));

    /// <summary>Grain silos: ramps climb the silo gallery in three storeys, and each storey ends in a leap down to the next.</summary>
    public static readonly Template GrainSilos = LevelTemplate.Of("Harbour_13_GrainSilos", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .Climb(degrees: 20, length: 12).OverStorey(10, depth: 3.5f).Fire().Flat(8)
        .Kicker(degrees: 45, length: 5).Gap(6).Slide(degrees: 30, length: 12)
        .Flat(20).SavePoint()
        .Flat(10).Climb(degrees: 20, length: 16).Flat(8).Coin().Climb(degrees: 15, length: 10).OverStorey(20, depth: 4).Star(height: 0.9f)
        .Kicker(degrees: 15, length: 4).WaterGap(5).Flat(5).Descent(degrees: 20, length: 10).Flat(8)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Flat(5).Descent(degrees: 20, length: 10).Flat(14)
        .Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(22)
        .SavePoint()
        .Flat(10).Climb(degrees: 20, length: 16).Flat(10)
        .LongView().Kicker(degrees: 55, length: 6).Gap(3).Coins(2, height: 3.5f).Gap(3).Slide(degrees: 40, length: 14).NormalView()
        .Flat(22).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(10).Climb(degrees: 15, length: 12).Flat(10).Kicker(degrees: 45, length: 5).Gap(6).Slide(degrees: 30, length: 10)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.Silos, seed: 33, Crates, Bollards, Pilings));

    /// <summary>Harbour bridge: the track climbs the bridge's approach, crosses its lifting spans and leaps off the ramp beneath its tower.</summary>
    public static readonly Template HarbourBridge = LevelTemplate.Of("Harbour_14_HarbourBridge", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .GlidingSpan(gap: 8).Flat(10).Climb(degrees: 12, length: 14).Flat(10).Fire().Flat(8)
        .Descent(degrees: 12, length: 14).Flat(22)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(20).Coin().SwingingSpan(gap: 8).Flat(10).Climb(degrees: 15, length: 12).Flat(20).Kicker(degrees: 15, length: 4).WaterGap(5)
        .Descent(degrees: 15, length: 12).Flat(12).GlidingSpan(gap: 8).Flat(12).Star(height: 0.9f)
        .Flat(18).PathMover().Flat(14)
        .Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(22)
        .SavePoint()
        .Flat(8).Climb(degrees: 20, length: 16).Flat(10).Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 14)
        .Flat(10)
        .LongView().Flat(8).Kicker(degrees: 35, length: 5).WaterGap(8).Coins(2, height: 3.5f).WaterGap(8).Landing(12).NormalView()
        .Flat(12).SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.SuspensionTower, seed: 34, Bollards, Lamps, Fenders));

    /// <summary>Last light: the harbour's finale, tugs, barges, a lean and a boosted leap to the sea wall as the sun goes.</summary>
    public static readonly Template LastLight = LevelTemplate.Of("Harbour_15_LastLight", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Fire().Flat(8).BobbingPlatforms(platforms: 4).Flat(12)
        .SavePoint()
        .Flat(8).Coin().Climb(degrees: 20, length: 16).Flat(10).Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 14)
        .Flat(10).Star(height: 0.9f).DroppingGroup(planks: 4).Flat(10).SeeSaw(length: 10).Flat(14)
        .SavePoint()
        .Flat(10).Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .Landing(6).Flat(16).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(20)
        .SavePoint()
        .Flat(20).ChainBridge(links: 5).Flat(10).SwingingSpan(gap: 8).Flat(10).Fire().Flat(10)
        .Flat(16).Booster().LongView(Tags.LongView2).Kicker(degrees: 35, length: 5).WaterGap(12).Coins(3, height: 4).WaterGap(12).Landing(16).NormalView()
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.SeaWallBeacon, seed: 35, Nets, Boats, Pilings, Lamps));
}

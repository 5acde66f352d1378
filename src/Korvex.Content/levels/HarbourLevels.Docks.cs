using static Korvex.Content.HarbourShore.Kind;

namespace Korvex.Content;

// Levels 7 to 11: the docks, where the track rides on moving things and high over deep water.
public static partial class HarbourLevels
{
    /// <summary>Tug boats: a row of tugs bobs on the swell, and the bike hops from deck to deck in time with them.</summary>
    public static readonly Template TugBoats = LevelTemplate.Of("Harbour_7_TugBoats", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .BobbingPlatforms(platforms: 4).Flat(14).Fire().Flat(14)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(12).Coin().BobbingPlatforms(platforms: 6).Flat(12).Star(height: 0.9f)
        .Flat(8).Climb(degrees: 20, length: 16).Flat(8).Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12)
        .Flat(12).Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .Flat(16).LongView().Flat(8).Kicker(degrees: 25, length: 5).WaterGap(7).Coins(2, height: 3).WaterGap(7).Landing(12).NormalView()
        .Flat(8).BobbingPlatforms(platforms: 3).Flat(20)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(10).BobbingPlatforms(platforms: 5).Flat(10).Fire().Flat(8)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.Tugboat, seed: 27, Fenders, Boats, Bollards));

    /// <summary>Dry dock: the track dives in steps to the floor of an empty dock, under the ship's hull, and climbs out the far wall.</summary>
    public static readonly Template DryDock = LevelTemplate.Of("Harbour_8_DryDock", Look, track => track
        .Start()
        .Flat(18).Coins(2)
        .Climb(degrees: 15, length: 18).Flat(10).Fire().Flat(6)
        .LongView().Kicker(degrees: 15, length: 4).WaterGap(6).Descent(degrees: 25, length: 8).Flat(8)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Descent(degrees: 20, length: 6).NormalView().Flat(22)
        .SavePoint()
        .Flat(12).Loop(radius: 6).Flat(20).Coin().Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Climb(degrees: 20, length: 14).Flat(10).Star(height: 0.9f)
        .Kicker(degrees: 45, length: 5).Gap(3).Coins(2, height: 3).Gap(3).Slide(degrees: 30, length: 12)
        .Flat(12).Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(22)
        .SavePoint()
        .Flat(8).Landing(6).Flat(22).Coin()
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Climb(degrees: 20, length: 12).Flat(10).Climb(degrees: 15, length: 10).Flat(14)
        .SavePoint()
        .Flat(10).RopeJar().Flat(10).Fire().Flat(10).Bumps(count: 3, length: 12, height: 0.5f)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.ShipHull, seed: 28, Pilings, Crates, Lamps));

    /// <summary>Chain pier: an old pleasure pier of chain bridges and see-saws, under a lit wheel.</summary>
    public static readonly Template ChainPier = LevelTemplate.Of("Harbour_9_ChainPier", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .SeeSaw(length: 10).Flat(24).ChainBridge(links: 5).Flat(14).Fire().Flat(8)
        .BouncePad().Flat(36).Coin()
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(12).SeeSaw(length: 8).Flat(12).Star(height: 0.9f).Flat(10)
        .Spinners().Flat(10).SeeSaw(length: 12).Flat(12)
        .Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .Flat(16).LongView().Flat(8).Kicker(degrees: 35, length: 5).WaterGap(7).Coins(2, height: 3.5f).WaterGap(8).Landing(12).NormalView()
        .Flat(10).BouncePad().Flat(36).SeeSaw(length: 10).Flat(10)
        .SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Fire().Flat(8).SeeSaw(length: 10)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.PierWheel, seed: 29, Lamps, Pilings, Lamps));

    /// <summary>Night train: a goods train races the bike along the quay, and the boosted leaps are timed over its line.</summary>
    public static readonly Template NightTrain = LevelTemplate.Of("Harbour_10_NightTrain", Look, track => track
        .Start().Train(perFrame: 0.24f)
        .Flat(24).Coins(2)
        .Kicker(degrees: 25, length: 5).WaterGap(13).Landing(10)
        .Flat(12).Fire().Flat(16)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(16).Booster().LongView(Tags.LongView2).Kicker(degrees: 35, length: 5).WaterGap(12).Coins(3, height: 4).WaterGap(12).Landing(16).NormalView()
        .Flat(10).Star(height: 0.9f)
        .Flat(10).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .Flat(10).UnderStorey(30).Coin().Kicker(degrees: 25, length: 4).WaterGap(10).Landing(8)
        .Flat(16).DrivenCart().Flat(20)
        .SavePoint()
        .Flat(16).Booster().LongView(Tags.LongView2).Kicker(degrees: 35, length: 5).WaterGap(22).Landing(16).NormalView()
        .Flat(10).Fire().Flat(8)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.SignalGantry, seed: 30, Crates, Lamps, Bollards));

    /// <summary>Oil jetty: a long jetty on tall stilts, with the longest air of the harbour off its high end.</summary>
    public static readonly Template OilJetty = LevelTemplate.Of("Harbour_11_OilJetty", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .Climb(degrees: 12, length: 16).Flat(12).Fire().Flat(20)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(16)
        .SavePoint()
        .Flat(10).Climb(degrees: 15, length: 14).OverStorey(14, depth: 3.5f).Coin()
        .Booster().LongView(Tags.LongView3).Kicker(degrees: 35, length: 5).WaterGap(12).Coins(3, height: 4).WaterGap(12).Landing(22).NormalView()
        .Flat(12).Star(height: 0.9f).Flat(8)
        .Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .Flat(10).Climb(degrees: 20, length: 16).Flat(10).Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 14)
        .Flat(12).Bumps(count: 3, length: 12, height: 0.5f).Flat(20)
        .SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Fire().Flat(10)
        .Flat(10).Finish(), HarbourShore.Around(HarbourLandmarks.FlareStack, seed: 31, Pilings, Fenders));
}

using static Korvex.Content.HarbourShore.Kind;

namespace Korvex.Content;

// Levels 2 to 6: the quays, where the harbour teaches that speed must be chosen, not just held.
public static partial class HarbourLevels
{
    /// <summary>Barge hop: moored barges lie so close that a full-throttle jump sails over them into the channel.</summary>
    public static readonly Template BargeHop = LevelTemplate.Of("Harbour_2_BargeHop", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Kicker(degrees: 15, length: 4).WaterGap(8).Landing(8)
        .Flat(16).Fire().Flat(14)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).SavePoint()
        .Flat(14).Bumps(count: 3, length: 12, height: 0.4f).Flat(10).Star(height: 0.9f).Flat(10)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(14).SavePoint()
        .Flat(16).Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .LongView().Flat(8).Kicker(degrees: 25, length: 5).WaterGap(7).Coins(2, height: 3).WaterGap(7).Landing(12).NormalView()
        .Flat(10).Coin().Flat(14)
        .SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Fire().Flat(8)
        .Finish(), HarbourShore.Around(HarbourLandmarks.ContainerShip, seed: 22, Fenders, Bollards, Crates));

    /// <summary>Crane yard: big air under the gantry cranes, where a boost strip throws the bike over a whole berth.</summary>
    public static readonly Template CraneYard = LevelTemplate.Of("Harbour_3_CraneYard", Look, track => track
        .Start()
        .Flat(4).UnderStorey(20).Coins(2)
        .Kicker(degrees: 25, length: 5).WaterGap(12).Landing(10)
        .Flat(18).Loop(radius: 6).Flat(14).Fire().Flat(12)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(16).Booster().LongView(Tags.LongView2).Kicker(degrees: 35, length: 5).WaterGap(11).Coins(3, height: 4).WaterGap(11).Landing(16).NormalView()
        .Flat(18).Star(height: 0.9f)
        .Flat(10).Climb(degrees: 15, length: 12).Flat(10).Kicker(degrees: 25, length: 5).WaterGap(14).Landing(14)
        .Flat(12).SavePoint()
        .Flat(22).Truck(crossing: 14).Flat(16)
        .Flat(14).Booster().Flat(4).Kicker(degrees: 35, length: 4).Flat(8).Bomb().Flat(26)
        .Landing(6).Flat(16).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).SavePoint()
        .Flat(16).LongView().Kicker(degrees: 35, length: 5).WaterGap(16).Landing(14).NormalView()
        .Flat(8).Coin().Bumps(count: 2, length: 8, height: 0.5f)
        .Flat(10).Finish(), HarbourShore.Around(HarbourLandmarks.GantryCrane, seed: 23, Crates, Lamps, Crates));

    /// <summary>Container stack: climb a tower of stacked boxes, jump from stack to stack down its far side, and lean off the top.</summary>
    public static readonly Template ContainerStack = LevelTemplate.Of("Harbour_4_ContainerStack", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .Climb(degrees: 12, length: 10).Flat(8).Climb(degrees: 18, length: 8).OverStorey(10, depth: 4).Fire().Flat(6)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Descent(degrees: 20, length: 8).Flat(10)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Descent(degrees: 15, length: 8).Flat(16)
        .SavePoint()
        .Flat(14).SlidingStep().Flat(14)
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Climb(degrees: 20, length: 16).OverStorey(10, depth: 4).Star(height: 0.9f)
        .Kicker(degrees: 55, length: 6).Gap(3).Coins(2, height: 3.5f).Gap(3).Slide(degrees: 40, length: 14)
        .Flat(16).SavePoint()
        .Flat(14).Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(22)
        .LongView().Climb(degrees: 15, length: 14).OverStorey(18, depth: 3.5f).Kicker(degrees: 15, length: 4).WaterGap(6).Descent(degrees: 20, length: 10).NormalView()
        .Flat(14).Coins(2).Flat(8)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.ContainerTower, seed: 24, Crates, Fenders));

    /// <summary>Drawbridges: spans lower, glide and swing into line only as the bike arrives, so one rides at them in faith.</summary>
    public static readonly Template Drawbridges = LevelTemplate.Of("Harbour_5_Drawbridges", Look, track => track
        .Start()
        .Flat(24).Coins(2)
        .Drawbridge(gap: 8).Flat(16).Fire().Flat(10)
        .GlidingSpan(gap: 8).Flat(18).Coin()
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(12).SavePoint()
        .Flat(14).SwingingSpan(gap: 8).Flat(14).Star(height: 0.9f)
        .Flat(10).GapFillerRow(pieces: 4).Flat(16)
        .Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .LongView().Flat(14).Kicker(degrees: 25, length: 5).WaterGap(7).Coins(2, height: 3).WaterGap(6).Landing(12).NormalView()
        .Flat(20).GlidingSpan(gap: 8).Flat(10).Coin().SwingingSpan(gap: 8).Flat(8)
        // The deck dips to the waterline so that the bridge's cogs churn the harbour itself.
        .Descent(degrees: 7, length: 8).Gears().GapFiller(gap: 8).Flat(8).Climb(degrees: 7, length: 8).Flat(8)
        .SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).Drawbridge(gap: 8).Flat(10)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.BridgeTower, seed: 25, Bollards, Pilings, Lamps));

    /// <summary>Fish market: the boardwalk runs past the stalls over humps and fires, and its planks drop away behind the bike.</summary>
    public static readonly Template FishMarket = LevelTemplate.Of("Harbour_6_FishMarket", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Bumps(count: 3, length: 12, height: 0.45f).Flat(10).Fire().Flat(8)
        .DroppingGroup(planks: 4).Flat(18).Coin().Flat(4).LooseCrates().Flat(16)
        .Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .UnderStorey(20).Flat(4).Fire().Flat(8).Bumps(count: 4, length: 14, height: 0.5f).Flat(8)
        .DroppingBlocks(blocks: 5).Flat(12).Star(height: 0.9f)
        .Booster().Flat(4).Kicker(degrees: 25, length: 5).Flat(8).Bomb().Flat(24)
        .SavePoint()
        .Flat(16).LongView().Flat(8).Kicker(degrees: 35, length: 5).WaterGap(7).Coins(3, height: 3.5f).WaterGap(8).Landing(12).NormalView()
        .Flat(8).DroppingGroup(planks: 4).Flat(12).Fire().Flat(8).Bumps(count: 2, length: 10, height: 0.6f)
        .Flat(10).SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 4).WaterGap(8).Flat(10).Kicker(degrees: 25, length: 3).WaterGap(6).Landing(8)
        .Flat(10).DroppingBlocks(blocks: 4)
        .Flat(12).Finish(), HarbourShore.Around(HarbourLandmarks.Warehouse, seed: 26, Nets, Boats, Nets));
}

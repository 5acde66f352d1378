namespace Korvex.Content;

/// <summary>World 1, levels 4 to 9: after the three lessons, one new obstacle a level.</summary>
public static class CanyonLevels2
{
    private static readonly ITrackLook Look = CanyonLook.Instance;

    /// <summary>Ledges: the canyon falls away in shelves, each deck standing over the start of the one below, and the bike drops from one onto the next.</summary>
    public static readonly Template Ledges = LevelTemplate.Of("Canyon_4_Ledges", Look, track => track
        .Start()
        .Flat(16).Coins(2)
        .Climb(degrees: 12, length: 14).Flat(12)
        .Sign().DeckBelow(drop: 2.5f).Flat(16).GapFiller().Flat(10).Coin()
        .Step(0.3f).Flat(6).Step(0.3f).Flat(12)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Climb(degrees: 18, length: 16).Flat(10).Star(height: 1.6f)
        .Flat(4).Sign().DeckBelow(drop: 3).Flat(12).Sign().DeckBelow(drop: 3, under: 5).Flat(9).Bomb().Flat(10).Fire().Flat(10)
        .Kicker(degrees: 25, length: 5).WaterGap(12).Landing(12)
        .Flat(12).SavePoint()
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(22).Booster()
        .Flat(6).LongView().Kicker(degrees: 25, length: 5).WaterGap(8).Coin(height: 2.8f).WaterGap(8).Landing(14).NormalView()
        .Flat(10).SavePoint()
        .Flat(8).Sign().DeckBelow(drop: 4).Flat(16).Coins(2)
        .Step(0.3f).Flat(10)
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(8).Sign().Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12).Flat(12)
        .Climb(degrees: 12, length: 12).Flat(8).Sign().DeckBelow(drop: 2).Flat(10).Sign().DeckBelow(drop: 2).Flat(14)
        .Finish(), CanyonSides.Around(CanyonLandmarks.StairMesa, level: 4));

    /// <summary>See-saws: planks on pivots tip under the bike over the pits; ride on over the middle and let the far end come down.</summary>
    public static readonly Template SeeSaws = LevelTemplate.Of("Canyon_5_SeeSaws", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .SeeSaw(10).Flat(12)
        .Climb(degrees: 15, length: 10).Flat(10).SeeSaw(12).Flat(12)
        .SavePoint()
        .Flat(4).RopeJar().Flat(4).Booster().Flat(4).Kicker(degrees: 25, length: 5).WaterGap(7).Coin(height: 2.8f).WaterGap(7).Landing(12)
        .Flat(10).Star(height: 0.9f).Flat(8).Fire().Flat(8)
        .SeeSaw(10).Flat(4).SeeSaw(10).Flat(14).Coin()
        .SavePoint()
        .Flat(10).Kicker(degrees: 30, length: 4).Flat(9).Bomb().Flat(20)
        .LongView().Climb(degrees: 20, length: 12).Flat(6).SeeSaw(14).Flat(4).Descent(degrees: 20, length: 12).NormalView()
        .Flat(12).Coins(2)
        .Kicker(degrees: 25, length: 4).WaterGap(7).Flat(7).Kicker(degrees: 25, length: 3).WaterGap(7).Landing(8)
        .Flat(14).SeeSaw(10).Flat(16)
        .Finish(), CanyonSides.Around(CanyonLandmarks.BalancedRock, level: 5));

    /// <summary>What you ride falls away: cracked planks drop half a second after the wheel arrives and chain bridges snap behind the bike, so never stop.</summary>
    public static readonly Template FallingPlanks = LevelTemplate.Of("Canyon_6_FallingPlanks", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .DroppingGroup(planks: 3).Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(8).Landing(8).Flat(10)
        .Climb(degrees: 15, length: 12).Flat(8).DroppingGroup(planks: 5).Flat(12)
        .SavePoint()
        .Flat(8).Fire().Flat(10).ChainBridge(links: 6).DeckBelow(drop: 0.5f, under: 0).Flat(12).Star(height: 0.9f)
        .Flat(8).DroppingGroup(planks: 4).Flat(4).DroppingGroup(planks: 4).Flat(14).SlidingStep().Flat(12).Coin()
        .SavePoint()
        .Flat(10).Booster().Flat(4).DroppingGroup(planks: 6).Flat(12)
        .LongView().Kicker(degrees: 25, length: 5).WaterGap(7).Coin(height: 2.6f).WaterGap(7).Landing(12).NormalView()
        .Flat(10).Sign().Step(-2.5f).Flat(4).Bomb().Flat(14).Bumps(count: 3, length: 12, height: 0.45f).Flat(10)
        .SavePoint()
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(8).Sign().Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12).Flat(12).DroppingGroup(planks: 3).Flat(12).Coins(2)
        .Finish(), CanyonSides.Around(CanyonLandmarks.HeadFrame, level: 6));

    /// <summary>Gates: barriers stand across the deck and sink only as the bike comes near, and pits lift their floors; trust them and ride on.</summary>
    public static readonly Template Gates = LevelTemplate.Of("Canyon_7_Gates", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .SlidingBarrier().Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(8).SlidingBarrier().Flat(6).SlidingBarrier().Flat(10)
        .Flat(10).SavePoint()
        .Climb(degrees: 15, length: 12).Flat(10).PointStepper().Flat(10).Star(height: 0.9f)
        .Flat(8).Fire().Flat(8).Descent(degrees: 15, length: 12).Flat(18).PathMover().Flat(12).Coin()
        .SavePoint()
        .Flat(12).Booster().Flat(6).SlidingBarrier().Flat(8).Kicker(degrees: 25, length: 5).Flat(9).Bomb().Flat(16)
        .Loop(radius: 6).Flat(12).SavePoint()
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(8).Sign().Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12).Flat(8)
        .Flat(16).LongView().Flat(6).SlidingBarrier().Flat(8).PointStepper().Flat(12).NormalView().Coins(2)
        .Kicker(degrees: 25, length: 5).WaterGap(6).Coin(height: 2.6f).WaterGap(6).Landing(12).Flat(10).SlidingBarrier().Flat(16)
        .Finish(), CanyonSides.Around(CanyonLandmarks.TwinSpires, level: 7));

    /// <summary>Bounce pads: green plates throw the bike high over the river; lean it level to land on the far decks.</summary>
    public static readonly Template BouncePads = LevelTemplate.Of("Canyon_8_BouncePads", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .BouncePad().WaterGap(18).Landing(12)
        .Flat(12)
        .Climb(degrees: 12, length: 14).Flat(14).Sign().DeckBelow(drop: 3).Flat(16)
        .Flat(10).SavePoint()
        .Flat(8).LongView(Tags.LongView2).BouncePad().WaterGap(9).Coin(height: 3.4f).WaterGap(11).Landing(14).NormalView()
        .Flat(10).Star(height: 0.9f).Flat(8).Fire().Flat(8)
        .Climb(degrees: 12, length: 10).Flat(20).BouncePad().Gap(18).Landing(14).Coin()
        .Flat(10).SavePoint()
        .Flat(10).Booster().Flat(2).BouncePad().Flat(14).Bomb().Flat(24)
        .Descent(degrees: 15, length: 10).Flat(12).Coins(2).Bumps(count: 3, length: 12, height: 0.5f)
        .Flat(8).BouncePad().WaterGap(18).Landing(12).Flat(10)
        .Finish(), CanyonSides.Around(CanyonLandmarks.Hoodoo, level: 8));

    /// <summary>Crumbling blocks: a row of stone blocks over the gap drops one by one under the wheels, and the last stretch of them climbs.</summary>
    public static readonly Template CrumblingBlocks = LevelTemplate.Of("Canyon_9_CrumblingBlocks", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .DroppingBlocks(blocks: 4).Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(8).LooseCrates(count: 6).Flat(4)
        .Climb(degrees: 15, length: 12).Flat(8).DroppingBlocks(blocks: 6).Flat(10).Star(height: 0.9f)
        .Flat(8).Fire().Flat(8).Sign().Step(-3).Flat(12).Coin()
        .SavePoint()
        .Flat(10).Booster().Flat(6).Kicker(degrees: 35, length: 4).Flat(8).Bomb().Flat(26)
        .DroppingBlocks(blocks: 3).Flat(6).DroppingBlocks(blocks: 3).Flat(12)
        .SavePoint()
        .LongView().Climb(degrees: 12, length: 14).Flat(10).Kicker(degrees: 25, length: 5).WaterGap(7).Coin(height: 2.6f).WaterGap(7).Landing(12).NormalView()
        .Flat(8).DroppingBlocks(blocks: 5).Flat(12).Coins(2)
        .Flat(6).SavePoint()
        .Climb(degrees: 15, length: 26).Flat(10).Sign().Kicker(degrees: 55, length: 6).Gap(9).Slide(degrees: 44, length: 14).Flat(14)
        .Finish(), CanyonSides.Around(CanyonLandmarks.AdobeFort, level: 9));

    /// <summary>Levels 4 to 9, in order.</summary>
    public static IReadOnlyList<Template> All { get; } = [Ledges, SeeSaws, FallingPlanks, Gates, BouncePads, CrumblingBlocks];
}

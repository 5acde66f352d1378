namespace Korvex.Content;

/// <summary>World 1, levels 10 to 15: the harder obstacles, higher decks, and a last run that asks for all of it.</summary>
public static class CanyonLevels3
{
    private static readonly ITrackLook Look = CanyonLook.Instance;

    /// <summary>Wrecking balls: striped balls swing over the deck, so stay low beneath them and jump only where none hangs.</summary>
    public static readonly Template WreckingBalls = LevelTemplate.Of("Canyon_10_WreckingBalls", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .Pendulum().Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(6).Pendulum().Flat(4).Pendulum().Flat(12).Star(height: 0.9f)
        .Climb(degrees: 15, length: 12).Flat(10).Fire().Flat(8).Coin()
        .Descent(degrees: 15, length: 10).Flat(8).Pendulum().Flat(16).DrivenCart().Flat(12)
        .SavePoint()
        .Flat(10).Booster().Flat(16)
        .LongView().Kicker(degrees: 25, length: 5).WaterGap(7).Coin(height: 2.6f).WaterGap(7).Landing(12).NormalView()
        .Flat(10).Pendulum().Flat(8).Kicker(degrees: 25, length: 4).Flat(9).Bomb().Flat(14).Coins(2)
        .Flat(10).SavePoint()
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(8).Sign().Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12).Flat(10)
        .Flat(10).Kicker(degrees: 25, length: 5).WaterGap(12).Landing(12).Flat(6).Pendulum().Flat(4).Pendulum().Flat(4).Pendulum().Flat(12)
        .Climb(degrees: 10, length: 10).Flat(8).Sign().Step(-2).Flat(14)
        .Finish(), CanyonSides.Around(CanyonLandmarks2.MineCrane, level: 10));

    /// <summary>Spans that come down: a drawbridge stands up and spans hang down over each gap, and each swings into place as the bike nears.</summary>
    public static readonly Template Spans = LevelTemplate.Of("Canyon_11_Spans", Look, track => track
        .Start()
        .Flat(24).Coins(2)
        .Drawbridge().Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(18).SwingingSpan().Flat(12).Star(height: 0.9f).Fire().Flat(8)
        .Climb(degrees: 15, length: 12).Flat(12).SwingingSpan().Flat(14).Coin()
        .SavePoint()
        .Flat(10).Booster().Flat(8).SwingingSpan().Flat(6).Kicker(degrees: 25, length: 4).Flat(9).Bomb().Flat(16)
        .LongView().Climb(degrees: 12, length: 14).Flat(10).Sign().DeckBelow(drop: 4).Flat(16).NormalView().Coins(2)
        .Flat(10).Drawbridge().Flat(12)
        .SavePoint()
        .Flat(20).GapFillerRow(pieces: 4).Flat(12)
        .Flat(30).SwingingSpan().Flat(18).SwingingSpan().Flat(14)
        .Kicker(degrees: 25, length: 5).WaterGap(7).Coin(height: 2.6f).WaterGap(7).Landing(12).Flat(16)
        .Finish(), CanyonSides.Around(CanyonLandmarks2.Dam, level: 11));

    /// <summary>Bobbing platforms: steel rafts hang over the river, rising and sinking; ride them in one steady line from raft to raft.</summary>
    public static readonly Template Rafts = LevelTemplate.Of("Canyon_12_Rafts", Look, track => track
        .Start()
        .Flat(22).Coins(2)
        .BobbingPlatforms(platforms: 3).Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(18).BobbingPlatforms(platforms: 5).Flat(12).Star(height: 0.9f)
        .Flat(8).Fire().Flat(8).Climb(degrees: 15, length: 10).Flat(10).Coin()
        .Sign().Step(-3).Flat(4).Bomb().Flat(12)
        .SavePoint()
        .Flat(12).Booster().Flat(6)
        .LongView().Climb(degrees: 12, length: 14).Flat(10).Kicker(degrees: 25, length: 5).WaterGap(7).Coin(height: 2.6f).WaterGap(7).Landing(12).NormalView()
        .Flat(24).BobbingPlatforms(platforms: 4).Flat(12).Coins(2)
        .Flat(14).Truck(crossing: 14).Flat(14)
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(8).Sign().Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12).Flat(10)
        .SavePoint()
        .Flat(20).Kicker(degrees: 25, length: 5).WaterGap(12).Landing(12).Flat(6).BobbingPlatforms(platforms: 6).Flat(12)
        .Finish(), CanyonSides.Around(CanyonLandmarks2.Waterfall, level: 12));

    /// <summary>Rising spans: a span lies tilted down in each gap and glides up into line as the bike nears, so the gap is a deck by the time you reach it.</summary>
    public static readonly Template RisingSpans = LevelTemplate.Of("Canyon_13_RisingSpans", Look, track => track
        .Start()
        .Flat(24).Coins(2)
        .GlidingSpan().Flat(14)
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(18).GlidingSpan().Flat(12).Star(height: 0.9f)
        .Flat(8).Fire().Flat(8).Climb(degrees: 15, length: 12).Flat(18).GlidingSpan().Flat(12).Coin()
        .SavePoint()
        .Flat(8).Booster().Flat(8).Loop(radius: 7).Flat(10).Kicker(degrees: 25, length: 4).Flat(9).Bomb().Flat(14)
        .LongView().Climb(degrees: 10, length: 14).Flat(10).Kicker(degrees: 35, length: 5).WaterGap(9).Coin(height: 3.5f).WaterGap(9).Landing(14).NormalView()
        .Flat(12).Coins(2)
        .SavePoint()
        .Flat(16).GlidingSpan().Flat(18).GlidingSpan().Flat(12).Descent(degrees: 15, length: 8).Flat(10)
        .Kicker(degrees: 25, length: 4).WaterGap(7).Flat(7).Kicker(degrees: 25, length: 3).WaterGap(7).Landing(8).Flat(12)
        .Kicker(degrees: 25, length: 5).WaterGap(12).Landing(12).Flat(14)
        .Finish(), CanyonSides.Around(CanyonLandmarks2.Windmill, level: 13));

    /// <summary>The high road: the track climbs to the canyon's rim and throws the bike off it in long leans down to the river.</summary>
    public static readonly Template HighRoad = LevelTemplate.Of("Canyon_14_HighRoad", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .Climb(degrees: 20, length: 16).Flat(10).Climb(degrees: 20, length: 12).Flat(12)
        .SavePoint()
        .Flat(16).Sign().Kicker(degrees: 55, length: 6).Gap(3).Coin(height: 3).Gap(3).Slide(degrees: 46, length: 12)
        .Flat(10).Star(height: 0.9f).Fire().Flat(10)
        .Climb(degrees: 20, length: 16).Flat(22).Coin()
        .Kicker(degrees: 25, length: 5).WaterGap(10).Landing(12).Flat(10)
        .SavePoint()
        .Flat(16).LongView(Tags.LongView3).Sign().Kicker(degrees: 55, length: 6).Gap(8).Slide(degrees: 40, length: 16).NormalView()
        .Flat(10).Booster().Flat(20).Kicker(degrees: 30, length: 5).Flat(10).Bomb().Flat(16)
        .Flat(10).Coins(2)
        .SavePoint()
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(8).Sign().Kicker(degrees: 55, length: 6).Gap(6).Slide(degrees: 40, length: 12).Flat(14)
        .Finish(), CanyonSides.Around(CanyonLandmarks2.NaturalBridge, level: 14));

    /// <summary>The canyon run: the last level of the world strings every lesson together, ledges, see-saws, planks, bridges, balls and leans, to the sun gate.</summary>
    public static readonly Template CanyonRun = LevelTemplate.Of("Canyon_15_CanyonRun", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .Kicker(degrees: 25, length: 5).WaterGap(12).Landing(12)
        .Flat(8).SeeSaw(10).Flat(12)
        .SavePoint()
        .Climb(degrees: 15, length: 12).Flat(8).DroppingGroup(planks: 4).Flat(10).Star(height: 0.9f)
        .Flat(6).Sign().DeckBelow(drop: 3).Flat(16).Coin()
        .Kicker(degrees: 15, length: 4).WaterGap(6).Landing(8)
        .Flat(10).SavePoint()
        .Flat(18).SwingingSpan().Flat(10).Fire().Flat(28)
        .Flat(10).Booster().Flat(8).Loop(radius: 6).Flat(10).Sign().Step(-2.5f).Flat(4).Bomb().Flat(16)
        .SavePoint()
        .Climb(degrees: 10, length: 14).Flat(8).Climb(degrees: 20, length: 12).Flat(10).Sign().Kicker(degrees: 55, length: 6).Gap(3).Coin(height: 3).Gap(3).Slide(degrees: 40, length: 12)
        .Flat(10).Pendulum().Flat(12)
        .LongView().Flat(6).BouncePad().WaterGap(18).Landing(14).NormalView()
        .Flat(10).Coins(2)
        .SavePoint()
        .Flat(20).DroppingBlocks(blocks: 4).Flat(18).GlidingSpan().Flat(12)
        .Finish(), CanyonSides.Around(CanyonLandmarks2.SunGate, level: 15));

    /// <summary>Levels 10 to 15, in order.</summary>
    public static IReadOnlyList<Template> All { get; } = [WreckingBalls, Spans, Rafts, RisingSpans, HighRoad, CanyonRun];
}

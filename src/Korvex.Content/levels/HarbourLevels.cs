using static Korvex.Content.HarbourShore.Kind;

namespace Korvex.Content;

/// <summary>World 2, the harbour at dusk: it asks for timing, on decks that climb, drop and loop over the water.</summary>
public static partial class HarbourLevels
{
    private static readonly ITrackLook Look = HarbourLook.Instance;

    /// <summary>Pier to pier: the boost strip is the only way across the wide channel under the lighthouse.</summary>
    public static readonly Template PierToPier = LevelTemplate.Of("Harbour_1_PierToPier", Look, track => track
        .Start()
        .Flat(20).Coins(2)
        .Kicker(degrees: 15, length: 4).WaterGap(9).Landing(8)
        .Flat(12).Fire().Flat(6)
        .Bumps(count: 2, length: 8, height: 0.5f).Flat(10)
        .SavePoint()
        .Flat(8).Kicker(degrees: 25, length: 5).Flat(10).Bomb().Flat(20)
        .Flat(10).Star(height: 0.9f)
        .Climb(degrees: 15, length: 8).Flat(10).Step(-2.5f).Flat(12)
        .Kicker(degrees: 25, length: 5).WaterGap(12).Landing(10)
        .Flat(14).GlidingSpan(gap: 8).Flat(16)
        .SavePoint()
        .Flat(20).Kicker(degrees: 15, length: 4).WaterGap(9).Landing(8).Flat(10).Coin()
        .Bumps(count: 3, length: 12, height: 0.4f).Flat(8)
        .LongView(Tags.LongView2).Flat(14).Booster().Kicker(degrees: 35, length: 5).WaterGap(14).Coins(3, height: 4.5f).WaterGap(16).Landing(16).NormalView()
        .Flat(10).Fire()
        .Flat(12).Bumps(count: 2, length: 8, height: 0.5f).Flat(12)
        .Finish(), HarbourShore.Around(Landmarks.Lighthouse, seed: 21, Lamps, Bollards, Boats));

    /// <summary>World 2's levels, the first at index 0; read late, since the levels stand in several files.</summary>
    public static IReadOnlyList<Template> All => field ??=
    [
        PierToPier, BargeHop, CraneYard, ContainerStack, Drawbridges, FishMarket, TugBoats, DryDock,
        ChainPier, NightTrain, OilJetty, Lightship, GrainSilos, HarbourBridge, LastLight,
    ];
}

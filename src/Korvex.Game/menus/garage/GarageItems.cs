namespace Korvex.Game;

/// <summary>The garage's five shelves of ten items: their captions, lock keys, prices, specifications and names.</summary>
public static class GarageItems
{
    public const int PerCategory = 10;

    public const int Motorbikes = 0;
    public const int Jerseys = 1;
    public const int Helmets = 2;
    public const int Trousers = 3;
    public const int Packs = 4;

    /// <summary>The categories' display texts, by index; the category buttons pass them.</summary>
    public static readonly string[] Captions = ["摩托车", "运动衫", "头盔", "裤子", "背包"];

    /// <summary>What the English caption under each category button says.</summary>
    public static readonly string[] EnglishCaptions = ["Bikes", "Jerseys", "Helmets", "Trousers", "Packs"];

    public static readonly string[] LockKeys =
    [
        PlayerPrefManager.bikesUnlocked, PlayerPrefManager.shirtsUnlocked, PlayerPrefManager.helmetsUnlocked,
        PlayerPrefManager.pantsUnlocked, PlayerPrefManager.totalPacksUnlocked,
    ];

    public static readonly int[] MotorbikePrices = [0, 5000, 10000, 20000, 30000, 50000, 75000, 100000, 125000, 1500000];
    public static readonly int[] JerseyPrices = [0, 200, 400, 600, 700, 800, 900, 900, 1000, 1000];
    public static readonly int[] HelmetPrices = [0, 100, 200, 250, 300, 300, 350, 400, 600, 650];
    public static readonly int[] TrouserPrices = [0, 100, 200, 300, 400, 500, 550, 650, 700, 800];
    public static readonly int[] PackPrices = [0, 5000, 10000, 20000, 30000, 50000, 75000, 100000, 125000, 1500000];

    /// <summary>The three specification bars by item number; entry 0 is not used.</summary>
    public static readonly int[] Bar1 = [0, 3, 1, 2, 3, 3, 2, 3, 4, 4, 4];
    public static readonly int[] Bar2 = [3, 1, 2, 4, 3, 3, 3, 3, 3, 4, 4];
    public static readonly int[] Bar3 = [1, 2, 4, 3, 2, 3, 4, 4, 4, 4, 4];

    public static readonly string[] MotorbikeNames =
        ["黄貂鱼VZR", "料斗500 XT", "LT大黄蜂", "开拓者II", "雷雨", "榛子花", "火焰鸟", "龙卷风", "闪电螺栓", "Blizz骑乘"];

    public static readonly string[] PackNames =
        ["速度光线套装", "深红套装", "消防套装", "发电机套装", "阿尔法套装", "骑手套装", "千禧一代套装", "尊重套装", "奖杯套装", "终极套装"];

    public static int[][] AllPrices() => [MotorbikePrices, JerseyPrices, HelmetPrices, TrouserPrices, PackPrices];

    /// <summary>
    /// A stored lock array made whole: ten entries, any that a short or damaged array lacks counted as locked.
    /// Item 1 is owned whatever its entry says.
    /// </summary>
    public static int[] Whole(int[] stored)
    {
        var locks = new int[PerCategory];
        for (int i = 0; i < PerCategory; i++) locks[i] = i < stored.Length ? stored[i] : 1;
        return locks;
    }
}

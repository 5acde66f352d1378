namespace Korvex.Game;

/// <summary>The service sample's own coin total, kept apart from the game's wallet.</summary>
public static class SampleCoins
{
    public const string Key = "MyCoins";
    public const int Start = 100;

    public static int Total => PlayerPrefManager.getIntVal(Key, Start);

    public static int Add(int value)
    {
        int total = Total + value;
        PlayerPrefManager.setIntVal(Key, total);
        return total;
    }
}

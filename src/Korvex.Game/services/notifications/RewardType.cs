namespace Korvex.Game;

/// <summary>What a reminder offers the player who opens it; the numbers are scene values.</summary>
public enum RewardType
{
    None = 0,
    Coins = 1,
    DiscountUpgrades = 2,
    DiscountLevels = 3,
    NoAds = 4,
}

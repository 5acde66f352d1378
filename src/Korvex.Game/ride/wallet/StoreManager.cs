namespace Korvex.Game;

/// <summary>The one coin wallet. Pages and pickups add and deduct only through it, and it announces every change.</summary>
public sealed class StoreManager : Component
{
    /// <summary>The in-memory total; the stored one is the truth and is loaded before the first change of a run.</summary>
    public static int totalCoins = 5000;

    private static bool isLoaded;

    public static event Action? coinsUpdatedEvent;

    /// <summary>The stored total; a damaged save that holds a negative one counts as an empty wallet.</summary>
    public static int GetCoins()
    {
        totalCoins = Math.Max(0, PlayerPrefManager.getIntVal(PlayerPrefManager.totalCoinsHave, totalCoins));
        isLoaded = true;
        return totalCoins;
    }

    /// <summary>The flag of the toast is kept for the callers; it shows nothing.</summary>
    public static void AddCoins(int coins, bool toastEnable)
    {
        Log.Info(coins + " : coins");
        Change(coins);
    }

    /// <summary>Callers compare the total with the price first; nothing here stops a negative total.</summary>
    public static void DeductCoins(int coins) => Change(-coins);

    private static void Change(int coins)
    {
        // A change before any load in this run must not build on the start value.
        if (!isLoaded) GetCoins();
        // Saturates, so that a reward on a full wallet never wraps it round to a debt.
        totalCoins = (int)Math.Clamp((long)totalCoins + coins, int.MinValue, int.MaxValue);
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalCoinsHave, totalCoins);
        coinsUpdatedEvent?.Invoke();
    }
}

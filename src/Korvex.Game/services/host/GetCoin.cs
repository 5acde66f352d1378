namespace Korvex.Game;

/// <summary>The rewarded-video button, and on the object "Camera" the receiver of its reward. Every reply pays.</summary>
public sealed class GetCoin : Component
{
    public const string ReplyTarget = "Camera";
    public const string ReplyMethod = "AddCoins";
    private const int Reward = 2000;

    /// <summary>Not used.</summary>
    public Label? CoinsTxt;

    public void showGift() => ADManager.Instance.ShowVideo("ShowVideo", ReplyTarget, ReplyMethod);

    public void AddCoins() => StoreManager.AddCoins(Reward, true);

    protected override void OnMessage(string message, string argument)
    {
        if (message == ReplyMethod) AddCoins();
    }
}

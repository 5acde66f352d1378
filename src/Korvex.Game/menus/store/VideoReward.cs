namespace Korvex.Game;

/// <summary>
/// The store's rewarded video and the receiver of its reward. It sits on the object "Camera", to which the host
/// replies "AddCoins" once the video has been watched; every reply pays again.
/// </summary>
public sealed class VideoReward : Component
{
    public const string ReceiverName = "Camera";
    public const string RewardMessage = "AddCoins";
    public const int Reward = 2000;

    public void showGift() => ADManager.Instance.ShowVideo("ShowVideo", ReceiverName, RewardMessage);

    public void AddCoins() => StoreManager.AddCoins(Reward, true);

    protected override void OnMessage(string message, string argument)
    {
        if (message == RewardMessage) AddCoins();
    }
}

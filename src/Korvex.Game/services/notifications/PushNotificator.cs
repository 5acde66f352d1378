namespace Korvex.Game;

/// <summary>
/// The game's side of the local reminders client: it notes the registration, logs what arrives, and whenever the game
/// is paused or closed withdraws the reminders that have not shown.
/// </summary>
public sealed class PushNotificator : Component
{
    private const int SecondsPerDay = 86400;
    private const int ShortestDelay = 10;
    private const int FollowingReminders = 4;

    public static PushNotificator? mee;
    public static ILocalPushClient? pushNotificationsAndroid;
    public static string PushTag = "";
    public static int wklyNotificationID;

    public string notificationText = "The push client is not initialised";
    public string localNotifText = "Come and play amazing levels";
    public int dayInterval = 3;
    public string[] localNotifList =
    [
        "Your bike is waiting in the garage",
        "New stunts are ready to be landed",
        "Your coins are piling up: come and spend them",
        "Can you finish the next level without a crash?",
    ];

    /// <summary>Clears the pending reminders; past ten seconds, schedules one then and four more days apart.</summary>
    public void ShowLocalNotificationNew(int seconds)
    {
        if (pushNotificationsAndroid is not { } client) return;

        client.ClearScheduled();
        if (seconds <= ShortestDelay) return;

        client.Schedule(localNotifText, seconds);
        localNotifList = FoskVQUtils.RandomizeStrings(localNotifList);
        for (int i = 0; i < Math.Min(FollowingReminders, localNotifList.Length); i++)
        {
            client.Schedule(localNotifList[i], SecondsPerDay * (i + 1) * dayInterval);
        }
    }

    public void onPushMessage(string myMessage) { }

    protected override void OnStart()
    {
        mee = this;
        pushNotificationsAndroid = Platform.LocalPush;
        if (pushNotificationsAndroid is not { } client) return;

        client.Registered += onRegisteredForPushNotifications;
        client.RegistrationFailed += onFailedToRegisteredForPushNotifications;
        client.Received += onPushNotificationsReceived;
        client.Leaving += Leave;
    }

    protected override void OnDestroyed()
    {
        if (pushNotificationsAndroid is not { } client) return;

        client.Registered -= onRegisteredForPushNotifications;
        client.RegistrationFailed -= onFailedToRegisteredForPushNotifications;
        client.Received -= onPushNotificationsReceived;
        client.Leaving -= Leave;
    }

    private void onRegisteredForPushNotifications(string token)
    {
        notificationText = "Received token: \n" + token;
        PushTag = token;
        Log.Info("The local reminders client received its push token");
    }

    private void onFailedToRegisteredForPushNotifications(string error)
    {
        notificationText = "Error ocurred while registering to push notifications: \n" + error;
        Log.Info(notificationText);
    }

    private void onPushNotificationsReceived(string payload) => Log.Info(payload);

    // What the client's bridge does as the game is paused or closed.
    private void Leave() => ShowLocalNotificationNew(0);
}

namespace Korvex.Game;

/// <summary>
/// Keeps one reminder scheduled on the player's own device through the push service, <see cref="duration"/> hours
/// after the one before, and remembers when the last one is due. The remote settings start it.
/// </summary>
public sealed class NotificationController : Component
{
    public const string FirstTimeKey = "firstTime";
    public const string IndexKey = "LastUsedNotificationID";

    public static NotificationController? instance;
    public const string keyy = "NotificationTime";

    /// <summary>When the last reminder scheduled is due; carried from the check through the posts' answers.</summary>
    public static DateTime lasttime;
    public static DateTime currentTime;

    public List<string> LocalNotifications = [];
    public List<RewardType> RewardTypeList = [];
    public List<int> RewardCoins = [];
    public int duration = 48;
    public string PushAppID = "";
    public string GoogleProjectID = "";
    public int NotificationIndex;
    public DateTime nextTime;
    public int NoOfNotificationsToSet;
    public int TotalNotivationsCount = 1;

    public void initPushLocally()
    {
        if (string.IsNullOrEmpty(PushAppID)) return;

        Log.Info("Starting the push service for " + PushAppID);
        initPushWithDisID(PushAppID, GoogleProjectID);
    }

    public void initPushWithDisID(string appID, string googleId)
    {
        if (Platform.Push is not { } push)
        {
            Log.Warning("No push service: no reminder is scheduled");
            return;
        }

        push.Start(appID, googleId, new PushListener(OpenedNotification.Received, OpenedNotification.Opened, Log.Info));
        PushState state = push.State;
        Log.Info("pushState.subscriptionStatus.subscribed : " + state.IsSubscribed);
        Log.Info("pushState.subscriptionStatus.userId : " + state.PlayerId);
        GetTimeNSetNotification();
    }

    /// <summary>Posts what is missing from the schedule: nothing while the last reminder is due within one interval.</summary>
    public void GetTimeNSetNotification()
    {
        DateTime now = GameTime.LocalDate;
        if (!PlayerPrefManager.hasKey(FirstTimeKey) || !TryReadLastTime(out DateTime stored))
        {
            // An unreadable time counts as a schedule that never ran.
            Log.Info("--------------- GetTimeNSetNotifications for firstTime");
            PlayerPrefManager.setStrVal(FirstTimeKey, "false");
            (lasttime, currentTime) = (now, now);
            SetNotification(TotalNotivationsCount);
            PlayerPrefManager.setStrVal(keyy, StoredDate.Write(lasttime));
            return;
        }

        currentTime = now;
        TimeSpan span = stored - currentTime;
        double hours = span.TotalHours;
        Log.Info("hours=" + span.Hours);
        Log.Error("--------GetNSetNotifications diff=" + span + "::hours=" + hours);
        lasttime = stored;

        int batch;
        if (hours / duration <= 1)
        {
            if (hours > 0) return;

            batch = TotalNotivationsCount;
            (lasttime, currentTime) = (now, now);
        }
        else
        {
            // The stored time lies more than an interval ahead: the clock was set back, or the interval shrank.
            int remainder = (int)Math.Round(hours, MidpointRounding.ToEven) % duration;
            int extraTime = remainder == 0 ? 0 : duration - remainder;
            Log.Error("extraTime=" + extraTime);
            batch = Math.Clamp(((duration * TotalNotivationsCount) - (int)hours) / duration, 0, TotalNotivationsCount);
            NoOfNotificationsToSet = batch;
            Log.Error("Notification setCount 22222=" + batch);
            lasttime = currentTime.AddHours((duration * (TotalNotivationsCount - batch)) - extraTime);
        }

        SetNotification(batch);
    }

    /// <summary>Posts a reminder an interval after the last, then the rest of the batch one by one; at least one.</summary>
    public void SetNotification(int NotificationsCount) => Platform.Push?.RequestIds((playerId, token) =>
    {
        if (token is null)
        {
            Log.Info("Error Device not recognised");
            return;
        }

        nextTime = lasttime.AddHours(duration);
        double delay = (nextTime - currentTime).TotalHours;
        Log.Error("SetNotification nextTime=" + delay + ":::tm=" + delay);
        if (!TakeStoredIndex()) return;

        PushPost post = Describe(NotificationIndex, playerId, GameTime.UniversalDate.AddHours(delay), forTest: false);
        Platform.Push?.Post(post, () => Posted(NotificationsCount), _ =>
        {
            Log.Info("Notification Falied to post");
            PlayerPrefManager.setStrVal(keyy, StoredDate.Write(lasttime));
        });
    });

    public void GoToNextNotification()
    {
        NotificationIndex++;
        if (NotificationIndex >= LocalNotifications.Count) NotificationIndex = 0;
        PlayerPrefManager.setIntVal(IndexKey, NotificationIndex);
    }

    /// <summary>Posts the next reminder a number of seconds from now, to try the service; it stores no time.</summary>
    public void sendTestNotification(int TimeValue)
    {
        Log.Info("sendTestNotification");
        Platform.Push?.RequestIds((playerId, token) =>
        {
            if (token is null)
            {
                Log.Info("Error Device not recognised");
                return;
            }

            if (!TakeStoredIndex()) return;

            PushPost post = Describe(NotificationIndex, playerId, GameTime.UniversalDate.AddSeconds(TimeValue), forTest: true);
            Platform.Push?.Post(post, () =>
            {
                Log.Info("GameControllerExample Notification Posted Successful");
                GoToNextNotification();
            }, _ => Log.Info("Notification Falied to post"));
        });
    }

    public void checkNotificationTime(int NotificationsCount)
    {
        nextTime = lasttime.AddHours(duration);
        Log.Warning("------ checkNotificationTime nextTime=" + nextTime + ":::hours=" + (nextTime - currentTime).TotalHours);
        lasttime = nextTime;
        if (NotificationsCount - 1 < 1) PlayerPrefManager.setStrVal(keyy, StoredDate.Write(lasttime));
        else checkNotificationTime(NotificationsCount - 1);
    }

    public TimeSpan GetFromLastTimer()
    {
        bool has = PlayerPrefManager.hasKey(keyy);
        Log.Info("--Has keyy " + has);
        if (has && TryReadLastTime(out DateTime stored)) return GameTime.LocalDate - stored;

        Log.Info("Not saved time..");
        return TimeSpan.Zero;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        Log.Error("-------------- DateNow=" + GameTime.LocalDate);
        Platform.Push?.SetLogLevels(PushLogLevel.Verbose, PushLogLevel.None);
    }

    private static bool TryReadLastTime(out DateTime stored) =>
        StoredDate.TryRead(PlayerPrefManager.getStrVal(keyy, ""), out stored);

    private void Posted(int count)
    {
        GoToNextNotification();
        lasttime = nextTime;
        count--;
        Log.Info("Notification Posted Successful NotificationCount=" + count);
        if (count <= 0) PlayerPrefManager.setStrVal(keyy, StoredDate.Write(lasttime));
        else SetNotification(count);
    }

    /// <summary>Reads the index of the text to post; one outside the texts starts again at the first.</summary>
    private bool TakeStoredIndex()
    {
        if (LocalNotifications.Count == 0)
        {
            Log.Warning("No reminder texts: nothing is posted");
            return false;
        }

        NotificationIndex = PlayerPrefManager.getIntVal(IndexKey, 0);
        if (NotificationIndex < 0 || NotificationIndex >= LocalNotifications.Count) NotificationIndex = 0;
        return true;
    }

    private PushPost Describe(int index, string playerId, DateTime sendAfterUtc, bool forTest)
    {
        RewardType kind = index < RewardTypeList.Count ? RewardTypeList[index] : RewardType.None;
        int coins = index < RewardCoins.Count ? RewardCoins[index] : 0;

        // The test builder sends no payload for the no-adverts offer.
        if (forTest && kind == RewardType.NoAds) kind = RewardType.None;
        return NotificationDescription.Describe(LocalNotifications[index], kind, coins, playerId, sendAfterUtc);
    }
}

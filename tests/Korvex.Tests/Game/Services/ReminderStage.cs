using System.Globalization;
using Korvex.Desktop;

namespace Korvex.Tests.Game.Services;

/// <summary>A scene with the reminders and the settings reader, the desktop's push stand-in, and an invariant culture.</summary>
internal sealed class ReminderStage : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public ReminderStage(Action<NotificationController>? configure = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Run = Stage.Run(scene =>
        {
            SceneObject services = scene.Add("Services");
            Reminders = services.Add(new NotificationController
            {
                LocalNotifications = ["Ride again", "New levels", "Free coins"],
            });
            configure?.Invoke(Reminders);
            Reader = services.Add(new XMLReader());
        });
        Platform.Push = Push;
        Start = GameTime.LocalDate;
    }

    public GameRun Run { get; }

    public MemoryPushClient Push { get; } = new();

    public NotificationController Reminders { get; private set; } = null!;

    public XMLReader Reader { get; private set; } = null!;

    public DateTime Start { get; }

    public string StoredTime => PlayerPrefManager.getStrVal("NotificationTime", "");

    public IEnumerable<string> SendTimes => Push.Scheduled.Select(post => post.SendAfter);

    public static string At(DateTime start, double hours) => StoredDate.Write(start.AddHours(hours));

    /// <summary>The send time as the service reads it, from the start of the run in universal time.</summary>
    public string SendAfter(double hours) => NotificationDescription.SendAfter(GameRun.DefaultStart.UtcDateTime.AddHours(hours));

    public void Dispose()
    {
        Run.Dispose();
        CultureInfo.CurrentCulture = culture;
    }
}

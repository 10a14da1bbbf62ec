namespace Tarvolt.Game;

/// <summary>
/// Delivers the reminders that fall due while the game is paused: to the desktop's notifier, or else to the log.
/// </summary>
public sealed class LocalNotifications : INotificationService
{
    readonly List<Notification> _pending = [];

    public bool IsInitialized { get; private set; }

    public void Initialize(params NotificationChannel[] channels)
    {
        if (!IsInitialized) App.Idled += DeliverDue;
        IsInitialized = true;
    }

    public void Schedule(Notification notification) => _pending.Add(notification);

    public void CancelAll() => _pending.Clear();

    void DeliverDue()
    {
        while (_pending.Find(static pending => pending.DeliveryTimeUtc <= WallClock.UtcNow) is { } due)
        {
            _pending.Remove(due);
            if (App.Shell?.Notify(due.Title, due.Body) != true) Log.Notice($"{due.Title}: {due.Body}");
        }
    }
}

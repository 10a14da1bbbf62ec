/*
 * Books reminders on pause from the player's fuel, token and quest times, and clears them on
 * resume. OnStart registers the channels first, since OnPause does nothing until the service is
 * initialized. The class holds no state: what is pending lives in the service.
 */
namespace Tarvolt.Game;

/// <summary>Schedules reminders when the game goes to the background, and takes them back when it returns.</summary>
public sealed class NotificationsManager : ManualSingletonMono<NotificationsManager>
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";
    public const string IC_Small = "ic_small";
    public const string IC_Large = "ic_large";

    static INotificationService Facility => Services.Notifications;

    public void CancelAllNoti() => Facility.CancelAll();

    /// <summary>
    /// An empty channel id counts as missing and becomes ChannelId. The delivery time has to be
    /// UTC, as the notification's DeliveryTimeUtc is.
    /// </summary>
    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null) =>
        Facility.Schedule(new Notification(title, body, deliveryTime, string.IsNullOrEmpty(channelId) ? ChannelId : channelId)
        {
            BadgeNumber = badgeNumber,
            Reschedule = reschedule,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
        });

    protected override void OnStart() => Facility.Initialize(
        new NotificationChannel(ChannelId, "Game Alerts", "Game notifications"),
        new NotificationChannel(NewsChannelId, "News", "News and Events"),
        new NotificationChannel(ReminderChannelId, "Reminders", "Reminders"));

    protected override void OnPause(bool paused)
    {
        // SendListNoti reads its times from the player's data, so nothing is booked before that is
        // loaded.
        if (!Facility.IsInitialized || !DataManager.Instance.IsDataLoaded) return;
        if (paused) SendListNoti();
        else CancelAllNoti();
    }

    void SendListNoti()
    {
        var profile = PlayerDataManager.Instance;
        Remind("GAS TANK FULL", "The Gas Tank has been filled up. Let's race!", profile.Property.GetTimeFullFuel());
        Remind("RACE TOKEN REFILLED", "Your Race Tokens are refilled.", profile.Property.GetTimeFullToken());
        // However many quests wait, the earliest gets the one reminder: renewals at 5000 and 9000
        // give a time 5 seconds after the epoch. Min would throw on an empty list, hence the count
        // in the pattern.
        if (profile.Quest.GetListTimeOfWaitingQuest() is { Count: > 0 } renewals)
            Remind("NEW QUEST AWAITS", "There's a quest waiting for you.", DateTime.UnixEpoch.AddMilliseconds(renewals.Min()));
    }

    /// <summary>
    /// A null time books nothing.
    /// </summary>
    void Remind(string title, string body, DateTime? time)
    {
        if (time is not null)
            SendNotification(title, body, time.Value, channelId: ChannelId, smallIcon: IC_Small, largeIcon: IC_Large);
    }
}

namespace Tarvolt.Game;

/// <summary>Shows notifications on the player's system at a later time.</summary>
public interface INotificationService
{
    bool IsInitialized { get; }

    void Initialize(params NotificationChannel[] channels);

    void Schedule(Notification notification);

    void CancelAll();
}

/// <summary>A kind of notification, which the system may let the player switch off.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>One notification; it disappears when it is clicked.</summary>
public sealed record Notification(string Title, string Body, DateTime DeliveryTimeUtc, string Group)
{
    public int? BadgeNumber { get; init; }
    public bool Reschedule { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
}

/*
 * Gives static access to one shared ServiceSet, held until a reset drops it. Each property reads
 * through Current, so a set given to Use serves later reads, while a service that a caller has
 * kept stays the old one.
 */
namespace Tarvolt.Game;

/// <summary>The outside services of this run: the local ones, unless others were handed in before the first scene.</summary>
public static class Services
{
    static ServiceSet? _current;

    static Services() => Run.OnReset(() => _current = null);

    public static ServiceSettings Settings => Current.Settings;
    public static IServicePlatform Platform => Current.Platform;
    public static IAnalyticsService Analytics => Current.Analytics;
    public static IAttributionService Attribution => Current.Attribution;
    public static ISocialService Social => Current.Social;
    public static IRemoteConfigService RemoteConfig => Current.RemoteConfig;
    public static IPushService Push => Current.Push;
    public static INotificationService Notifications => Current.Notifications;
    public static IAdService Ads => Current.Ads;

    /// <summary>
    /// Built on first read, so calling Use before then avoids loading the local set.
    /// </summary>
    static ServiceSet Current => _current ??= ServiceSet.Local();

    public static void Use(ServiceSet services) => _current = services;
}

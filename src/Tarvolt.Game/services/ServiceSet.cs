namespace Tarvolt.Game;

/// <summary>One implementation of each outside service.</summary>
public sealed record ServiceSet(
    ServiceSettings Settings,
    IServicePlatform Platform,
    IAnalyticsService Analytics,
    IAttributionService Attribution,
    ISocialService Social,
    IRemoteConfigService RemoteConfig,
    IPushService Push,
    INotificationService Notifications,
    IAdService Ads)
{
    /// <summary>Services that need no network: they work from files in the data directory.</summary>
    public static ServiceSet Local()
    {
        var settings = ServiceSettings.Load();
        return new ServiceSet(
            settings, new LocalPlatform(), new LocalAnalytics(), new LocalAttribution(), new LocalSocial(settings.SocialAppId),
            new LocalRemoteConfig(), new LocalPush(), new LocalNotifications(), new LocalAds(settings.Ads));
    }
}

/*
 * The push message half of the backend manager. Once the platform check has passed,
 * SubscribeToPushMessages attaches the handlers and subscribes to the topic from the settings.
 * HandlePushData then sorts each message by its type: a special offer replaces SpecialOfferData,
 * while a gift is only logged. A message that cannot be used is logged and leaves the previous
 * offer in place.
 */
using PushData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Tarvolt.Game;

// Push messages: checked, and a special offer remembered.
public sealed partial class BackendManager
{
    /// <summary>Identifies this installation to the sender, so it is never logged.</summary>
    public string? MessageToken { get; private set; }

    public BackendSpecialOfferData? SpecialOfferData { get; private set; }

    void SubscribeToPushMessages()
    {
        // The handlers are attached before the subscription, so that a token or message arriving
        // during it is heard.
        Services.Push.TokenReceived += token => MessageToken = token;
        Services.Push.MessageReceived += HandlePushData;
        Services.Push.Subscribe(Services.Settings.PushTopic);
    }

    void HandlePushData(PushData? data)
    {
        if (data is null || data.Count == 0) return;
        string typeText = data.GetValueOrDefault(nameof(BackendDataKey.Type), nameof(BackendDataType.None));
        // Parsing takes a name in exact letter case or a number: "Gift" and "2" both mean a gift,
        // while "gift" becomes None. A number without a member, such as "7", does parse, and ends
        // in the default branch.
        switch (Enum.TryParse(typeText, out BackendDataType type) ? type : BackendDataType.None)
        {
            case BackendDataType.SpecialOffer:
                HandleSpecialOffer(data);
                break;
            case BackendDataType.Gift when data.TryGetValue(nameof(BackendDataKey.Reward), out string? reward):
                Log.Info(reward);
                break;
            case BackendDataType.Gift:
                Log.Error("[HandlePushData] Not enough data to create gift: " + Describe(data));
                break;
            default:
                Log.Error("[HandlePushData] Invalid type: " + typeText);
                Log.Error("[HandlePushData] Data: " + Describe(data));
                break;
        }
    }

    void HandleSpecialOffer(PushData data)
    {
        if (!data.TryGetValue(nameof(BackendDataKey.OfferId), out string? offerId)
            || !data.TryGetValue(nameof(BackendDataKey.Days), out string? daysText)
            || !data.TryGetValue(nameof(BackendDataKey.Sale), out string? sale))
        {
            Log.Error("[HandlePushData] Not enough data to create special offer: " + Describe(data));
            return;
        }

        try
        {
            // Days that are not a number count as 0, so the offer ends at the current time. An
            // offer id that is not a number throws instead, as does a day count beyond the range
            // of dates, and no offer is stored.
            var end = WallClock.UtcNow.AddDays(int.TryParse(daysText, out int days) ? days : 0);
            SpecialOfferData = new BackendSpecialOfferData(int.Parse(offerId), end.ToString("G"), sale);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Error("[HandlePushData] " + failure.Message);
        }
    }

    static string Describe(PushData data) => string.Join(", ", data.Select(entry => $"{entry.Key}={entry.Value}"));

    public sealed record BackendSpecialOfferData(int offerId, string end, string sale);
}

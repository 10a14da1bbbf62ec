namespace Tarvolt.Game;

/// <summary>The switches that can be changed without an update, read by name.</summary>
public enum RemoteConfigKey
{
    skip_basic_tutorial,
    ads_show_interstitial,
    num_of_match_for_easy_bot,
    num_of_match_for_medium_bot,
    skip_popup_limit_token,
    default_control,
}

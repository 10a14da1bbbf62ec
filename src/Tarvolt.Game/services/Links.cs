namespace Tarvolt.Game;

/// <summary>The game's pages on the web, and opening them outside the game.</summary>
public static class Links
{
    public static string PrivacyPolicy => Services.Settings.Links.PrivacyPolicy;
    public static string ChatGroup => Services.Settings.Links.ChatGroup;
    public static string SocialPage => Services.Settings.Links.SocialPage;

    /// <summary>The social page as the network's own app would open it.</summary>
    public static string SocialApp => Services.Settings.Links.SocialApp;

    /// <summary>
    /// Links come from tables and settings that anyone can edit, so only web addresses are handed to the system.
    /// </summary>
    public static bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address, so not opened: {link}");
            return false;
        }

        return App.Shell?.Open(address) ?? false;
    }
}

namespace Tarvolt.Content;

/// <summary>Registers the sprites and popups of the chests, the rewards and the campaign.</summary>
public static class MetaScreens
{
    public static void Register(Catalog catalog)
    {
        PrizeArt.Register();
        RewardPopups.Register(catalog);
        LimitPopups.Register(catalog);
        ChestCards.Register(catalog);
        SelectMapPopup.Register(catalog);
    }
}

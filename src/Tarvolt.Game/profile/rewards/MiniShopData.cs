namespace Tarvolt.Game;

/// <summary>The mini shop's parameter: the coins missing, and the popup (if any) to refresh once they are there.</summary>
public sealed record MiniShopData(int goldMissing, UIPopupName? uiPopupName);

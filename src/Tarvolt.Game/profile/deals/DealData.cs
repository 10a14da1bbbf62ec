namespace Tarvolt.Game;

/// <summary>The parameter of the popup that confirms a deal: its table row, its item, and what confirming does.</summary>
public sealed record DealData(int shopID, int itemID, Action onConfirm);

namespace Tarvolt.Game;

/// <summary>One card out of a chest: a cosmetic part, a stack of weapon cards, or coins or gems.</summary>
/// <param name="isNew">The player did not own the item when it was drawn.</param>
/// <param name="isDuplicate">A cosmetic part that was owned already, and so pays coins.</param>
public sealed record KubikCardData(int id, int amount, bool isNew, bool isDuplicate);

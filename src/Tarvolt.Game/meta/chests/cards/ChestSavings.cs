namespace Tarvolt.Game;

/// <summary>The tokens saved up for one of the two chests that racing pays for.</summary>
readonly record struct ChestSavings(int Balance, int Price)
{
    public bool IsEnough => Balance >= Price;

    /// <summary>Towards the next chest, beyond those that can be paid for already.</summary>
    public int Progress => Balance % Price;

    public static ChestSavings For(KubikType type)
    {
        var property = PlayerDataManager.Instance.Property;
        return type == KubikType.Golden
            ? new(property.VictoryToken, KubikManager.VictoryChestPrice)
            : new(property.Token, KubikManager.TokenChestPrice);
    }
}

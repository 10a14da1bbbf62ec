namespace Tarvolt.Game;

/// <summary>Opens chests: everything inside is granted at once, and only then shown. The caller has paid for the chest.</summary>
public sealed class KubikManager : Singleton<KubikManager>
{
    /// <summary>In race tokens.</summary>
    public const int TokenChestPrice = 100;

    /// <summary>In victory tokens.</summary>
    public const int VictoryChestPrice = 10;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public KubikResultData OpenKubikByType(KubikType type)
    {
        var chest = KubikDraw.Draw(type);
        foreach (var card in chest.Data) Player.AddRewardById(card.id, card.amount, $"Kubik_{type}", save: false);
        Player.SaveGrants();

        Player.CountAction(ActionId.CollectCard, chest.Data.Where(card => !ItemID.IsCurrency(card.id)).Sum(card => card.amount));
        Player.Quest.CheckAction(ActionId.OpenKubik, 1);
        Player.SaveCountedActions();
        return chest;
    }

    /// <summary>Grants one of the chest's weapon cards a second time, and returns it; null when the chest held none.</summary>
    public KubikCardData? RandomACardInList(KubikResultData kubikData, string source)
    {
        if (kubikData.Data.Where(card => ItemID.IsWeapon(card.id)).ToList().RandomChoice() is not { } bonus) return null;
        Player.AddRewardById(bonus.id, bonus.amount, source);
        Player.CountAction(ActionId.CollectCard, bonus.amount);
        Player.SaveCountedActions();
        return bonus;
    }
}

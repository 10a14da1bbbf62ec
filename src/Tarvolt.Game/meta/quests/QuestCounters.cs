/*
 * Shows the coin, gem and token balances and animates a claim. While enabled it listens to quest
 * and achievement claims: OnShowEffectCurrency refreshes the balances, has Reveal bring in the
 * matching bar, and leaves it to PlayReceive to launch the icons and count the claimed currency
 * up. Rewards that are no currency are ignored.
 */
namespace Tarvolt.Game;

/// <summary>The quest popup's balances. They drop into sight while a claimed reward flies to them.</summary>
public sealed class QuestCounters : Component
{
    const int FlyingIcons = 20;
    const float CountSeconds = 0.5f;
    const float StaySeconds = 2;
    const float RetreatSeconds = 0.2f;

    public MyTweenPosition playerProperties = null!;
    public MyTweenPosition silverLootBox = null!;
    public Transform coinTrans = null!;
    public Transform gemTrans = null!;
    public Transform tokenTrans = null!;
    public Label textCoinValue = null!;
    public Label textGemValue = null!;
    public Label textTokenValue = null!;
    public Slider progressBarToken = null!;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void ShowBalances()
    {
        ShowCoins(Player.Property.Coin);
        ShowGems(Player.Property.Gem);
        ShowTokens(Player.Property.Token);
    }

    protected override void OnEnable()
    {
        Player.Quest.OnQuestClaimed += OnShowEffectCurrency;
        Player.Achievement.OnAchievementClaim += OnShowEffectCurrency;
    }

    protected override void OnDisable()
    {
        Player.Quest.OnQuestClaimed -= OnShowEffectCurrency;
        Player.Achievement.OnAchievementClaim -= OnShowEffectCurrency;
    }

    /// <summary>
    /// The bar jumps to its end position instead of sliding in, stays for 2 seconds and takes 0.2
    /// to return to where it started.
    /// </summary>
    static void Reveal(MyTweenPosition bar)
    {
        bar.Stop();
        bar.Rect().AnchoredPosition3D = bar.to;
        bar.Rect().TweenAnchoredPosition(bar.from.XY, RetreatSeconds).Delayed(StaySeconds);
    }

    void OnShowEffectCurrency(int id, int amount)
    {
        if (!ItemID.IsCurrency(id)) return;

        var player = Player.Property;
        ShowBalances();
        Reveal(id == ItemID.TOKEN ? silverLootBox : playerProperties);
        if (id == ItemID.TOKEN) PlayReceive("tokenCollect", tokenTrans, ShowTokens, amount, player.Token);
        else if (id == ItemID.GEM) PlayReceive("gemCollect", gemTrans, ShowGems, amount, player.Gem);
        else PlayReceive("coinCollect", coinTrans, ShowCoins, amount, player.Coin);
    }

    /// <summary>
    /// Relies on a balance that already includes the amount: with 50 claimed and a balance of 1250,
    /// the label steps back to 1200, and the flight's callback then counts it up to 1250 in half a
    /// second.
    /// </summary>
    void PlayReceive(string icon, Transform destination, Action<int> show, int amount, int balance)
    {
        show(balance - amount);
        RewardFlight.Launch(icon, FlyingIcons, destination,
            () => Tween.Count(this, balance - amount, balance, CountSeconds, show));
    }

    void ShowCoins(int coins) => textCoinValue.Text = $"{coins}";

    void ShowGems(int gems) => textGemValue.Text = $"{gems}";

    void ShowTokens(int tokens)
    {
        textTokenValue.Text = $"{tokens}/{KubikManager.TokenChestPrice}";
        // The cast keeps the fraction: in whole numbers, 25 tokens towards a price of 100 would
        // give 0 instead of 0.25.
        progressBarToken.Value = (float)tokens / KubikManager.TokenChestPrice;
    }
}

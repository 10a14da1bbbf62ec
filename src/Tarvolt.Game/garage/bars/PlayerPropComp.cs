/*
 * Keeps a coin label and a gem label in step with the player's balances, through one Counter each.
 * While enabled, it passes balance changes to the counters, which count straight to the new figure
 * or first launch icons whose arrival starts the count. Changes made while it is disabled are not
 * heard, so UpdateCurrentData has to catch up when the bar is shown again.
 */
namespace Tarvolt.Game;

/// <summary>The coin and gem counters. They count to every new balance, after a flight of icons when it was earned.</summary>
public sealed class PlayerPropComp : Component
{
    const int IconsInAFlight = 7;
    const float CountSeconds = 0.5f;
    const float IconGrowth = 1.2f;

    public Label lbCoin = null!;
    public Label lbGem = null!;
    public Transform iconCoin = null!;
    public Transform iconGem = null!;

    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;

    /// <summary>
    /// Made on first use and then kept, so OnDisable unsubscribes the same instance that OnEnable
    /// subscribed.
    /// </summary>
    Counter Coins => field ??= new Counter(lbCoin, iconCoin, "coinCollect", () => Property.Coin);

    Counter Gems => field ??= new Counter(lbGem, iconGem, "gemCollect", () => Property.Gem);

    public void Init() => UpdateCurrentData();

    public void UpdateCurrentData()
    {
        Coins.ShowBalance();
        Gems.ShowBalance();
    }

    protected override void OnEnable()
    {
        Property.OnCoinChanged += Coins.Changed;
        Property.OnGemChanged += Gems.Changed;
    }

    protected override void OnDisable()
    {
        Property.OnCoinChanged -= Coins.Changed;
        Property.OnGemChanged -= Gems.Changed;
    }

    sealed class Counter(Label label, Transform icon, string iconTemplate, Func<int> balance)
    {
        Tween? _count;

        /// <summary>
        /// Read back from the label, so an interrupted count goes on from the figure on screen;
        /// text that is not a number gives 0.
        /// </summary>
        int Shown => int.TryParse(label.Text, out int shown) ? shown : 0;

        public void ShowBalance()
        {
            _count?.Kill();
            Show(balance());
        }

        public void Changed(int newBalance, bool showImage, CurrencyFrom origin)
        {
            if (showImage && newBalance > Shown) PlayReceive(origin);
            else CountToBalance();
        }

        /// <summary>
        /// Null, also when there is no hub, lets FlyingIcon scatter the start.
        /// </summary>
        static Vector3? StartOf(CurrencyFrom origin)
        {
            var hub = GarageSceneManager.Existing?.GetViewByName<MainGarageView>(UIViewName.MainGarage);
            return origin switch
            {
                CurrencyFrom.QuickPlay => hub?.QuickPlayPos.Position,
                CurrencyFrom.Campaign => hub?.CampaignPos.Position,
                _ => null,
            };
        }

        /// <summary>
        /// Each arrival restarts the count: from 100 towards 150, spending 20 mid-flight makes it
        /// end at 130.
        /// </summary>
        void PlayReceive(CurrencyFrom origin) =>
            FlyingIcon.LaunchMany(iconTemplate, IconsInAFlight, IconGrowth, StartOf(origin), icon.Position, CountToBalance);

        /// <summary>To the balance as it is now: something may have been spent while the icons flew.</summary>
        void CountToBalance()
        {
            _count?.Kill();
            _count = Tween.Count(label, Shown, balance(), CountSeconds, Show);
        }

        void Show(int amount) => label.Text = $"{amount}";
    }
}

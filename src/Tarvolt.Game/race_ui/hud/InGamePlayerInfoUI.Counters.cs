/*
 * Animates pick-ups for the player's panel. The shooting controller's change events arrive here
 * with a new total, and each handler passes its own image, label and stored count to Collect. That
 * takes an icon from the UI pool, flies it to the counter, and only on landing starts the label
 * counting and gives the icon back.
 */
namespace Tarvolt.Game;

// What is picked up flies to its counter, which then counts it in.
public sealed partial class InGamePlayerInfoUI
{
    const float FlightSeconds = 0.3f;
    /// <summary>
    /// Longer than the flight, so the icon lands and goes back to the pool before its growth has
    /// run its full time.
    /// </summary>
    const float GrowthSeconds = 0.8f;
    const float GrownScale = 1.5f;
    const float CountSeconds = 0.5f;

    public GameObject counters = null!;
    public Image coinImage = null!;
    public Image gemImage = null!;
    public Image kubikImage = null!;
    public Label lbCoinValue = null!;
    public Label lbGemValue = null!;
    public Label lbKubikValue = null!;

    /// <summary>Where the flights begin, from the panel's middle.</summary>
    public Vector3 collectOrigin;

    /// <summary>
    /// The last totals reported, which can be ahead of what the labels show while an icon is in
    /// flight.
    /// </summary>
    int _currentCoin;
    int _currentGem;
    int _currentKubik;

    public void OnPlayerCoinChange(int total, bool isShowImage)
    {
        Log.Info($"currentCoin {_currentCoin} bonusCoin {total}");
        Collect("coinCollect", coinImage, lbCoinValue, ref _currentCoin, total);
    }

    public void OnPlayerGemChange(int total, bool isShowImage) =>
        Collect("gemCollect", gemImage, lbGemValue, ref _currentGem, total);

    public void OnPlayerKubikChange(int total, bool isShowImage) =>
        Collect("kubikCollect", kubikImage, lbKubikValue, ref _currentKubik, total);

    void Collect(string template, Image counter, Label label, ref int current, int total)
    {
        // The callback below runs later and cannot capture a ref parameter, so the old count is
        // copied here. Storing the total at once lets pick-ups overlap: going from 10 to 15 and
        // then to 18, the second count starts at 15 even if the first icon is still flying.
        int previous = current;
        current = total;
        if (Pools.Get(DefinedPoolName.UI).Take(template, Transform) is not { } icon) return;
        icon.Transform.LocalPosition = collectOrigin;
        icon.Transform.TweenScale(GrownScale, GrowthSeconds);
        icon.Transform.TweenPosition(counter.Transform.Position, FlightSeconds).WhenDone(() =>
        {
            Tween.Count(label, previous, total, CountSeconds, value => label.Text = "x" + value);
            icon.ReturnToPool();
        });
    }
}

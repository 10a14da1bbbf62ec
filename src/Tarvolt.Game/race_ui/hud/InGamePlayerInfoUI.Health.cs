/*
 * Shows the player's health in two stages. A change event sets the bar's length, flash and warning
 * at once, and stores the health that SmoothHealth then approaches on each frame, recolouring the
 * bar and rewriting the number as it goes. The two share _smoothHp, which stays negative, and
 * keeps the smoothing off, until a report of full health sets it.
 */
namespace Tarvolt.Game;

// The health bar drops at once; its number and colour follow over a few frames.
public sealed partial class InGamePlayerInfoUI
{
    const float FlashSeconds = 0.1f;
    const float BlinkSeconds = 0.25f;
    const float WarningShare = 0.25f;
    const float CriticalShare = 0.2f;
    const float LowShare = 0.4f;
    const float GapClosedPerFrame = 0.4f;
    const float NegligibleGap = 0.001f;

    static readonly Color Critical = Color.Hex(0xFF0000);
    static readonly Color Low = Color.Hex(0xFFFF00);
    static readonly Color Healthy = Color.Hex(0x2DFF85);

    public Image bloodBar = null!;

    /// <summary>Flashes over the bar when it drops.</summary>
    public Image bloodBarEff = null!;

    public Label lbHp = null!;
    public GameObject redWarning = null!;

    int _maxHp;
    int _currentHp;

    /// <summary>Negative until full health has been reported.</summary>
    float _smoothHp = -1f;

    Tween? _blink;

    public void OnPlayerChangeHP(int currentHp, int maxHp)
    {
        (_currentHp, _maxHp) = (currentHp, maxHp);
        // Only the first full report sets the starting point. Later ones, such as a complete heal,
        // leave it alone so that the number climbs instead of jumping.
        if (_smoothHp < 0f && currentHp == maxHp) _smoothHp = maxHp;
        WriteHealth(currentHp);

        float share = (float)currentHp / maxHp;
        // The bar still holds the previous share here, so this comparison must come before the
        // assignment below. Hits during a flash do not start another.
        if (share < bloodBar.FillAmount && !bloodBarEff.GameObject.IsActive)
        {
            bloodBarEff.SetActive(true);
            After(FlashSeconds, () => bloodBarEff.SetActive(false));
        }

        bloodBar.FillAmount = bloodBarEff.FillAmount = share;
        // Both ends are excluded: 24 of 100 warns, but 25 does not, and neither does 0, when the
        // car is gone.
        redWarning.SetActive(share is > 0f and < WarningShare);
    }

    void SmoothHealth()
    {
        if (_smoothHp < 0f || _smoothHp == _currentHp) return;
        _smoothHp = Scalar.Blend(_smoothHp, _currentHp, GapClosedPerFrame);
        // Blending alone only shrinks the gap, so the value is snapped to the target to let the
        // early return above take over.
        if (MathF.Abs(_smoothHp - _currentHp) < NegligibleGap) _smoothHp = _currentHp;

        int shown = Scalar.RoundToInt(_smoothHp);
        float share = (float)shown / _maxHp;
        // Judged by the smoothed number, so 19 of 100 is red, 20 is yellow and 40 is green. The
        // current alpha is kept because the blink may be animating it.
        bloodBar.Color = (share < CriticalShare ? Critical : share < LowShare ? Low : Healthy) with { A = bloodBar.Alpha };
        if (share < CriticalShare && _blink is not { IsAlive: true })
            _blink = bloodBar.TweenAlpha(0f, BlinkSeconds).Looped(2, LoopType.Yoyo);
        WriteHealth(shown);
    }

    void WriteHealth(int hp)
    {
        // Two ints take at most 11 characters each, with the sign, and the slash makes 23, so the
        // text fits.
        Span<char> text = stackalloc char[24];
        text.TryWrite($"{hp}/{_maxHp}", out int length);
        lbHp.SetText(text[..length]);
    }
}

namespace Tarvolt.Game;

// Telling single, double and long clicks apart, in real time.
public sealed partial class UIButton
{
    public float LongClickRegisterInterval = 1f;
    public float DoubleClickRegisterInterval = 0.2f;

    Routine? _longClickTimer;
    bool _executedLongClick;
    bool _clickedOnce;

    /// <summary>Every tap is a click at once; a double click comes on top of its two clicks.</summary>
    void InitiateClick()
    {
        if (_executedLongClick)
        {
            // The release that ends a long click is not a click of its own.
            _executedLongClick = false;
            return;
        }

        ExecuteClick();
        if (_clickedOnce) _clickedOnce = false;
        else if (OnDoubleClick.Enabled && IsLive) StartRoutine(AwaitSecondTap());
    }

    IEnumerator<Wait> AwaitSecondTap()
    {
        _clickedOnce = true;
        yield return Wait.EndOfFrame;
        for (float waited = 0f; waited < DoubleClickRegisterInterval; waited += Time.RealDelta)
        {
            if (!_clickedOnce)
            {
                ExecuteDoubleClick();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        _clickedOnce = false;
    }

    void RegisterLongClick()
    {
        if (_executedLongClick) return;
        _longClickTimer?.Stop();
        _longClickTimer = StartRoutine(AwaitLongClick());
    }

    IEnumerator<Wait> AwaitLongClick()
    {
        yield return Wait.RealSeconds(LongClickRegisterInterval);
        _executedLongClick = true;
        ExecuteLongClick();
    }
}

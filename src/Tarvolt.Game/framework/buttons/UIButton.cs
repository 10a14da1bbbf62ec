/*
 * Routes pointer events to the button's behaviours. Each handler passes through Trigger, which
 * drops events that the button or a resting behaviour can't take, then an Execute method, and
 * finally React, which plays the animation and sound and calls the listeners. Click behaviours can
 * block the whole button afterwards, while enter and exit rest only themselves. Calling an Execute
 * method directly skips Trigger's check. The waits are routines, so OnDisable has to restore by
 * hand whatever they would have restored.
 */
namespace Tarvolt.Game;

/// <summary>
/// Gives the <see cref="Engine.Button"/> on its object an animated, audible reaction to each of seven pointer events.
/// </summary>
public sealed partial class UIButton : UIBaseComponent, IPressHandler, IHoverHandler, IClickHandler
{
    /// <summary>When false, the button blocks itself for a moment after each click.</summary>
    public bool AllowMultipleClicks = true;

    public float DisableButtonBetweenClicksInterval = 0.1f;

    public UIButtonBehavior OnPointerEnter = new(UIButtonBehaviorType.OnPointerEnter);
    public UIButtonBehavior OnPointerExit = new(UIButtonBehaviorType.OnPointerExit);
    public UIButtonBehavior OnPointerDown = new(UIButtonBehaviorType.OnPointerDown);
    public UIButtonBehavior OnPointerUp = new(UIButtonBehaviorType.OnPointerUp);
    public UIButtonBehavior OnClick = new(UIButtonBehaviorType.OnClick);
    public UIButtonBehavior OnDoubleClick = new(UIButtonBehaviorType.OnDoubleClick);
    public UIButtonBehavior OnLongClick = new(UIButtonBehaviorType.OnLongClick);

    /// <summary>
    /// Non-null only during a timed block, which lets OnDisable tell that block from a button
    /// switched off on purpose.
    /// </summary>
    Routine? _reEnableTimer;
    bool _hasReacted;

    /// <summary>
    /// A static event holds its subscribers until they are removed, so the reset drops them all.
    /// </summary>
    static UIButton() => Run.OnReset(() => OnUIButtonAction = null);

    /// <summary>Raised after every behaviour of every button.</summary>
    public static event Action<UIButton, UIButtonBehaviorType>? OnUIButtonAction;

    public Button Button => field ??= GameObject.GetOrAdd<Button>();
    public CanvasGroup CanvasGroup => field ??= GameObject.GetOrAdd<CanvasGroup>();

    [Derived]
    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void EnableButton() => Interactable = true;

    public void DisableButton() => Interactable = false;

    /// <summary>Blocks the button for some seconds of real time.</summary>
    public void DisableButton(float duration)
    {
        // A button that its own click switched off has no timer to bring it back, and nothing to be blocked from.
        if (!Interactable || !IsLive) return;
        // Because a blocked button is turned away above, a second call neither prolongs the block
        // nor starts a second timer.
        DisableButton();
        _reEnableTimer = StartRoutine(EnableAfter(duration));
    }

    public void ExecutePointerEnter() => ReactAndRest(OnPointerEnter);

    public void ExecutePointerExit() => ReactAndRest(OnPointerExit);

    public void ExecutePointerDown()
    {
        // Independent of OnPointerDown.Enabled, so a long click works even when the press itself
        // has no reaction.
        if (OnLongClick.Enabled && Interactable) RegisterLongClick();
        React(OnPointerDown);
    }

    public void ExecutePointerUp()
    {
        // With the default interval of 1 second, a release at 0.6 cancels the long click; at 1.2
        // it has already run, and InitiateClick swallows the click that follows.
        _longClickTimer?.Stop();
        React(OnPointerUp);
    }

    public void ExecuteClick() => ReactAndBlock(OnClick);

    public void ExecuteDoubleClick() => ReactAndBlock(OnDoubleClick);

    public void ExecuteLongClick() => ReactAndBlock(OnLongClick);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Trigger(OnPointerEnter, ExecutePointerEnter);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Trigger(OnPointerExit, ExecutePointerExit);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Trigger(OnPointerDown, ExecutePointerDown);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Trigger(OnPointerUp, ExecutePointerUp);

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Trigger(OnClick, InitiateClick);

    protected override void OnDisable()
    {
        UIAnimator.StopAnimations(RectTransform, AnimationType.Punch);
        UIAnimator.StopAnimations(RectTransform, AnimationType.State);
        // This also cuts off rests, click timers and the timed block before their last steps, so
        // the lines below reset the state they leave behind.
        StopRoutines();
        OnPointerEnter.Ready = OnPointerExit.Ready = true;
        _clickedOnce = _executedLongClick = false;
        if (_reEnableTimer is not null) EndBlock();
    }

    void Trigger(UIButtonBehavior behavior, Action execute)
    {
        // Enabled is left to React, so that a tap still counts towards a double click when OnClick
        // is off.
        if (Button.IsInteractable && behavior.Ready) execute();
    }

    void React(UIButtonBehavior behavior)
    {
        if (!behavior.Enabled) return;

        // Layouts place a button after its creation, so only now is its resting place known.
        if (!_hasReacted) this.UpdateStartValues();
        _hasReacted = true;
        // Tested once, before the listeners: one that disables the button does not keep the later
        // ones from being called.
        if (!Interactable) return;

        behavior.PlayAnimation(this);
        behavior.OnTrigger.InvokeAction(GameObject);
        behavior.OnTrigger.InvokeEvent();
        OnUIButtonAction?.Invoke(this, behavior.BehaviorType);
    }

    void ReactAndBlock(UIButtonBehavior behavior)
    {
        React(behavior);
        // Blocking comes after the reaction, since React does nothing on a button that is not
        // interactable.
        if (behavior.Enabled && !AllowMultipleClicks) DisableButton(DisableButtonBetweenClicksInterval);
    }

    void ReactAndRest(UIButtonBehavior behavior)
    {
        React(behavior);
        // With an interval of 0.4, a pointer that enters again 0.2 seconds later gets no reaction;
        // zero or less means no rest.
        if (behavior is { Enabled: true, DisableInterval: > 0f } && IsLive) StartRoutine(Rest(behavior));
    }

    static IEnumerator<Wait> Rest(UIButtonBehavior behavior)
    {
        behavior.Ready = false;
        yield return Wait.RealSeconds(behavior.DisableInterval);
        behavior.Ready = true;
    }

    IEnumerator<Wait> EnableAfter(float duration)
    {
        yield return Wait.RealSeconds(duration);
        EndBlock();
    }

    void EndBlock()
    {
        // Cleared so that a later OnDisable does not switch on a button that was disabled after
        // the block ended.
        _reEnableTimer = null;
        EnableButton();
    }
}

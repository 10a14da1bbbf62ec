namespace Tarvolt.Game;

/// <summary>
/// The show and hide runs that views, popups and animated panels share. A run is in real time and outlasts the
/// deactivation of its object, so that nothing is ever left half shown. Any hook may start the opposite run.
/// </summary>
public abstract class UIHideable : UIBaseComponent
{
    /// <summary>A hide lingers a little, so that its last frame is seen.</summary>
    const float HideTail = 0.05f;

    /// <summary>Counts the runs begun and stopped. A run goes on only while it is the latest.</summary>
    int _latestRun;
    bool _isRunning;

    /// <summary>Starts as Showing, so a show is ignored until the element has been initialised or hidden.</summary>
    public VisibilityState VisibilityState { get; private protected set; }

    public Canvas Canvas => field ??= GameObject.GetOrAdd<Canvas>();
    public CanvasInput GraphicRaycaster => field ??= GameObject.GetOrAdd<CanvasInput>();
    public CanvasGroup CanvasGroup => field ??= GameObject.GetOrAdd<CanvasGroup>();

    private protected bool IsRunningShow => _isRunning && VisibilityState == VisibilityState.Showing;
    private protected bool IsRunningHide => _isRunning && VisibilityState == VisibilityState.Hiding;

    private protected abstract VisibilityBehavior ShowSettings { get; }
    private protected abstract VisibilityBehavior HideSettings { get; }
    private protected abstract bool DeactivatesWhenHidden { get; }

    /// <summary>What the four channels move.</summary>
    private protected virtual IStartValues AnimatedPart => this;

    /// <summary>What error messages call this kind of element.</summary>
    private protected virtual (string OnShow, string OnHide) KindName => ("View", "UIView");

    /// <summary>One frame after the request, as the animation starts: the place to fill in the content.</summary>
    protected virtual void OnShowing() { }

    /// <summary>When the animation has ended, and again on every request to show what is already shown.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }

    /// <summary>Stops a running hide. False, with an error logged, when there is no way to show the element.</summary>
    private protected bool PrepareShow()
    {
        if (IsRunningHide) CutShort("Stop Hide" + GameObject.Name, AnimationType.Hide, VisibilityState.Hidden);
        if (!ShowSettings.IsUsable) LogNoAnimation("SHOW", KindName.OnShow);
        return ShowSettings.IsUsable;
    }

    /// <summary>True when a show run was begun.</summary>
    private protected bool RequestShow()
    {
        if (!PrepareShow() || VisibilityState == VisibilityState.Showing) return false;
        if (VisibilityState == VisibilityState.Shown)
        {
            Guarded.Call(OnShown);
            return false;
        }

        KeepOutOfSightUntilFilled();
        GameObject.SetActive(true);
        Routines.Start(ShowRun(ShowSettings));
        return true;
    }

    /// <summary>
    /// The run fills the element a frame after the request, as it appears. An element that was put away keeps its canvas
    /// on, so until then nothing of it may be laid out or drawn: its lists would ask for rows of what it held when it went.
    /// </summary>
    void KeepOutOfSightUntilFilled()
    {
        if (!GameObject.IsActive) Canvas.Enabled = false;
    }

    private protected void RequestHide(bool instant)
    {
        if (IsRunningShow) CutShort("Stop Show", AnimationType.Show, VisibilityState.Shown);
        bool isPutAway = VisibilityState == VisibilityState.Hidden && !GameObject.IsActiveInHierarchy;
        if (!instant && !HideSettings.IsUsable) LogNoAnimation("HIDE", KindName.OnHide);
        else if (VisibilityState != VisibilityState.Hiding && !isPutAway && !IsDestroyed)
            Routines.Start(HideRun(HideSettings, instant || HideSettings.InstantAnimation));
    }

    private protected virtual void Appear() => Canvas.Enabled = true;

    private protected virtual void BecomeShown() => GraphicRaycaster.Enabled = CanvasGroup.BlocksPointer = true;

    /// <summary>Through the group, so that nested canvases stop taking input too.</summary>
    private protected virtual void BeginToHide() => CanvasGroup.BlocksPointer = false;

    private protected virtual void BecomeHidden() { }

    private protected virtual void Disappear()
    {
        if (DeactivatesWhenHidden) GameObject.SetActive(false);
        else Canvas.Enabled = GraphicRaycaster.Enabled = false;
    }

    IEnumerator<Wait> ShowRun(VisibilityBehavior behavior)
    {
        int run = BeginRun(VisibilityState.Showing);
        bool instant = behavior.InstantAnimation;
        yield return Wait.NextFrame;
        if (!IsLatest(run)) yield break;

        Appear();
        AnimatedPart.PlayChannels(behavior.Animation, instant);
        Guarded.Call(OnShowing);
        if (!instant) yield return Wait.For(AwaitAnimation(run, behavior, 0f));
        if (!IsLatest(run)) yield break;

        _isRunning = false;
        Guarded.Call(OnShown);
        if (!IsLatest(run)) yield break;
        VisibilityState = VisibilityState.Shown;
        BecomeShown();
    }

    IEnumerator<Wait> HideRun(VisibilityBehavior behavior, bool instant)
    {
        int run = BeginRun(VisibilityState.Hiding);
        BeginToHide();
        AnimatedPart.PlayChannels(behavior.Animation, instant);
        Guarded.Call(OnHiding);
        if (!instant) yield return Wait.For(AwaitAnimation(run, behavior, HideTail));
        if (!IsLatest(run)) yield break;

        _isRunning = false;
        VisibilityState = VisibilityState.Hidden;
        BecomeHidden();
        Guarded.Call(OnHidden);
        if (IsLatest(run)) Disappear();
    }

    IEnumerator<Wait> AwaitAnimation(int run, VisibilityBehavior behavior, float tail)
    {
        Announce(run, behavior.OnStart);
        yield return Wait.RealSeconds(behavior.Animation.TotalDuration + tail);
        Announce(run, behavior.OnFinished);
    }

    void Announce(int run, UIAction action)
    {
        if (IsLatest(run)) Guarded.Call(() => action.Invoke(GameObject, playSound: false));
    }

    int BeginRun(VisibilityState state)
    {
        VisibilityState = state;
        _isRunning = true;
        return ++_latestRun;
    }

    bool IsLatest(int run) => run == _latestRun && !IsDestroyed;

    void CutShort(string message, AnimationType animationType, VisibilityState reached)
    {
        Log.Info(message);
        _latestRun++;
        _isRunning = false;
        VisibilityState = reached;
        UIAnimator.StopAnimations(AnimatedPart.RectTransform, animationType);
        if (reached == VisibilityState.Shown) BecomeShown();
        else BecomeHidden();
    }

    void LogNoAnimation(string verb, string kind) => Log.Error(
        $"You are trying to {verb} the ({GameObject.Name}) {kind}, but you did not enable any {verb} animations. "
        + $"Enable at least one {verb} animation in order to fix this issue.");
}

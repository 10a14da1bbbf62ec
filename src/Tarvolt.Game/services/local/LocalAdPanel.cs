namespace Tarvolt.Game;

/// <summary>
/// The modal panel that stands for a video. It closes itself after a countdown; closing it sooner pays nothing.
/// </summary>
public sealed class LocalAdPanel : Component
{
    public const string TemplatePath = "Prefabs/UI/AdPanel";
    public const float Seconds = 3f;

    public Label tip = null!;
    public Label countdown = null!;
    public Image progress = null!;
    public GameObject rewardNotice = null!;
    public string[] tips = [];

    static int _nextTip;

    Action<bool>? _onClosed;
    float _elapsed;

    static LocalAdPanel() => Run.OnReset(() => _nextTip = 0);

    /// <summary><paramref name="onClosed"/> hears whether the panel was watched to its end.</summary>
    public static LocalAdPanel Open(bool rewarded, Action<bool> onClosed)
    {
        var panel = Assets.Require<Template>(TemplatePath).Instantiate().Require<LocalAdPanel>();
        panel._onClosed = onClosed;
        panel.rewardNotice.SetActive(rewarded);
        panel.tip.Text = panel.tips[_nextTip++ % panel.tips.Length];
        panel.ShowProgress();
        return panel;
    }

    public void OnClickClose() => Close(watched: false);

    // The screens behind the panel must not take the back key as theirs.
    protected override void OnEnable() => Keyboard.Captor = this;

    protected override void OnFrame()
    {
        _elapsed += Time.RealDelta;
        ShowProgress();
        if (_elapsed >= Seconds) Close(watched: true);
        else if (Keyboard.WasPressed(Key.Escape, this)) OnClickClose();
    }

    void ShowProgress()
    {
        progress.FillAmount = _elapsed / Seconds;
        countdown.Text = Math.Max(1, Scalar.CeilToInt(Seconds - _elapsed)).ToString();
    }

    void Close(bool watched)
    {
        var onClosed = _onClosed;
        _onClosed = null;
        GameObject.Destroy();
        onClosed?.Invoke(watched);
    }
}

namespace Tarvolt.Game;

/// <summary>Changes scenes behind the loading cover, which stays up until the new scene reports that it is ready.</summary>
public sealed class VelkSceneManager : ManualSingletonMono<VelkSceneManager>
{
    const float FadeSeconds = 0.2f;

    public CanvasGroup bg = null!;

    /// <summary>Over the cover, apart from it, so that it can stand whole while the cover fades in below it.</summary>
    public CanvasGroup logo = null!;
    public Label txtTip = null!;
    public Slider sliderLoad = null!;
    public Label txtPercent = null!;
    public Action? OnChangeScene;

    object? _prevParam;
    float _finishLoadTime;
    SceneLoad? _loadSceneTask;
    Action? _finishCallback;
    Tween? _fade;
    bool _isLogoWhole;

    public LoadState CurrentState { get; private set; }

    /// <summary>Empty until the first change, since the engine and not this manager starts the first scene.</summary>
    public string CurrentScene { get; private set; } = "";

    public string NextScene { get; private set; } = "";
    public string PrevScene { get; private set; } = "";

    /// <summary>What the scene that asked for the change handed to the new one.</summary>
    public object? Param { get; set; }

    /// <summary>From the request until the new scene has reported.</summary>
    public bool IsChanging => CurrentState != LoadState.None;

    public static int RandomIndex() => Rng.Range(0, 3);

    /// <summary>The cover's own layout brings its tips.</summary>
    public static string GetRandomTip() => "";

    public string LastSceneName() => PrevScene;

    public bool IsInScene(string name) => name == CurrentScene || name == NextScene;

    /// <summary>Real seconds since the last change ended; 0 during one.</summary>
    public float FinishLoadingSceneTime() => _finishLoadTime > 0f ? Time.RealNow - _finishLoadTime : 0f;

    /// <summary>Returns at once; <paramref name="cb"/> runs when the new scene reports.</summary>
    public void ChangeScene(string scene, object? p = null, Action? cb = null)
    {
        Log.Info("ChangeScene:" + scene);
        (PrevScene, _prevParam) = (CurrentScene, Param);
        (NextScene, Param, _finishCallback) = (scene, p, cb);
        _finishLoadTime = 0f;
        _loadSceneTask = null;
        _fade?.Kill();
        Scenes.Leave();
        CurrentState = LoadState.Reset;
        OnChangeScene?.Invoke();
    }

    public void Back(Action? cb = null)
    {
        if (PrevScene != "") ChangeScene(PrevScene, _prevParam, cb);
    }

    public void ForceSliderLoading(float value) => ShowProgress(value, Scalar.RoundToInt(value * 100f));

    /// <summary>A late report from the scene that is being left must not call off a load that has yet to begin.</summary>
    public void OnFinishedLoadData()
    {
        if (!IsChanging || _loadSceneTask is not null) EndChange();
    }

    protected override void OnStart() => ShowCover(false);

    /// <summary>
    /// The title screen has the logo where the cover has it. Over that screen the cover's logo is whole from the start, and
    /// the name stays put while the picture behind it changes; over any other scene it fades in and out with the cover.
    /// </summary>
    protected override void OnAfterFrame() => logo.Alpha = _isLogoWhole ? 1f : bg.Alpha;

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case LoadState.Reset:
                ClearScreen();
                CurrentState = LoadState.Unload;
                break;
            case LoadState.Unload:
                CurrentState = LoadState.Preload;
                break;
            case LoadState.Preload:
                RaiseCover();
                CurrentState = LoadState.Loading;
                break;
            case LoadState.Loading when _loadSceneTask is { } load:
                ShowProgress(load.Progress, (int)(load.Progress * 100f));
                if (load.IsDone) CurrentState = LoadState.Loaded;
                break;
            case LoadState.Loaded:
                CurrentState = LoadState.Waiting;
                break;
        }
    }

    static void ClearScreen()
    {
        UIManager.Instance.PopupManager.DestroyAllPopups();
        UIManager.Instance.HideLoading();
    }

    /// <summary>
    /// The old scene is garbage now, and a pause is better had behind the cover than in the race, which collects nothing
    /// old for as long as it lasts. This waits for the new scene's report: the old music, stopped when the new scene was
    /// built, is still fading out for a few frames after, and a race spawns its cars in between. Compacting gives back the
    /// room of the music, which would otherwise stay committed as a gap among the large objects.
    /// </summary>
    static void CollectGarbage()
    {
        if (App.HasWindow) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void RaiseCover()
    {
        if (!bg.GameObject.IsActive) bg.Alpha = 0f;
        _isLogoWhole = Scenes.Current == SceneName.Login;
        ShowCover(true);
        txtTip.Text = GetRandomTip();
        txtPercent.Text = "";
        sliderLoad.Value = 0f;
        FadeCover(1f, BeginLoad);
    }

    void BeginLoad()
    {
        _loadSceneTask = Scenes.BeginLoad(NextScene);
        if (_loadSceneTask is not null) CurrentScene = NextScene;
        else EndChange();
    }

    void EndChange()
    {
        if (_loadSceneTask is { IsDone: true }) CollectGarbage();
        ForceSliderLoading(1f);
        CurrentState = LoadState.None;
        _loadSceneTask = null;
        _isLogoWhole = false;
        FadeCover(0f, () => ShowCover(false));
        _finishLoadTime = Time.RealNow;

        var callback = _finishCallback;
        _finishCallback = null;
        callback?.Invoke();
    }

    void ShowCover(bool shown)
    {
        bg.GameObject.SetActive(shown);
        logo.GameObject.SetActive(shown);
    }

    /// <summary>In real time, since a scene can be left while the tutorial has the game frozen.</summary>
    void FadeCover(float alpha, Action then)
    {
        _fade?.Kill();
        _fade = bg.TweenAlpha(alpha, FadeSeconds).InRealTime().WhenDone(then);
    }

    void ShowProgress(float fraction, int percent)
    {
        sliderLoad.Value = fraction;
        txtPercent.Text = $"{percent}%";
    }
}

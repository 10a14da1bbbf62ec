namespace Tarvolt.Game;

/// <summary>A floating combat text. Each time it is taken from its pool it pops in over its target and fades away.</summary>
public sealed class TextMeshAnim : Component
{
    const float PhaseSeconds = 0.5f;
    const float RiseSeconds = 1f;
    const float RiseHeight = 40f;
    const float HeightAboveTarget = 50f;

    static readonly Vector3 Pop = new(1.5f, 1.5f, 0f);

    /// <summary>The object in the world that the text stays over.</summary>
    public Transform? targetObj;

    public Vector2 randPos;

    Label? _screenText;
    bool _firstSpawn = true;
    bool _following;

    protected override void OnCreate() => _screenText = Get<Label>();

    /// <summary>The first showing waits for the start, by when the text has been filled in.</summary>
    protected override void OnStart()
    {
        _firstSpawn = false;
        Animate();
    }

    protected override void OnEnable()
    {
        if (!_firstSpawn) Animate();
    }

    /// <summary>After the tweens and the camera have moved, so that following has the last word.</summary>
    protected override void OnAfterFrame()
    {
        if (!_following || !targetObj.Exists() || Camera.Main is not { } camera) return;
        var viewport = Vector2.Clamp(camera.WorldToViewport(targetObj.DrawPosition).XY, Vector2.Zero, Vector2.One);
        var frame = GetInParents<Canvas>()?.Root.Rect().Size ?? Display.Size;
        this.Rect().AnchoredPosition = (viewport - new Vector2(0.5f)) * frame + Vector2.UnitY * HeightAboveTarget + randPos;
    }

    void Animate()
    {
        if (Get<WorldText>() is { } worldText) StartRoutine(new WorldTextReveal(worldText).Play());
        else if (_screenText is not null) StartRoutine(PopAndFade(_screenText));
    }

    IEnumerator<Wait> PopAndFade(Label text)
    {
        _following = true;
        text.Alpha = 0f;
        Transform.PunchScale(Pop, PhaseSeconds, vibrato: 1);
        Tween.Value(text, 0f, 1f, PhaseSeconds, alpha => text.Alpha = alpha);
        yield return Wait.Seconds(PhaseSeconds);

        Transform.TweenPosition(Transform.Position + Vector3.Up * RiseHeight, RiseSeconds);
        text.TweenAlpha(0f, PhaseSeconds);
        yield return Wait.Seconds(PhaseSeconds);
        _following = false;
    }
}

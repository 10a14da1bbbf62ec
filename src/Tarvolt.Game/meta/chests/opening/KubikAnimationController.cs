namespace Tarvolt.Game;

/// <summary>Shows one of the chest models below it, and plays its clips.</summary>
public sealed class KubikAnimationController : Component
{
    List<KubikAnimEvent> _listKubik = [];
    ClipPlayer? _anim;

    /// <summary>Null when no model is of that kind.</summary>
    public GameObject? SetActiveKubik(KubikType type)
    {
        foreach (var chest in _listKubik) chest.SetActive(chest.type == type);
        return _listKubik.Find(chest => chest.type == type)?.GameObject;
    }

    public void OpenedAnim(KubikType type)
    {
        _anim = SetActiveKubik(type)?.Get<ClipPlayer>();
        Play("anim_chest_Open");
    }

    public void OpenNext() => Play("anim_chest_OpenLoop");

    public void EndAnim() => Play("anim_chest_End");

    public void StopAnimation() => _anim?.SetActive(false);

    protected override void OnCreate() => _listKubik = [.. GetAllInChildren<KubikAnimEvent>(includeInactive: true)];

    void Play(string clip)
    {
        _anim?.SetActive(true);
        if (_anim is { GameObject.IsActiveInHierarchy: true }) _anim.Play(clip);
    }
}

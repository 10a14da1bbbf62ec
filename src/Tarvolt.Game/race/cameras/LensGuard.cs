namespace Tarvolt.Game;

/// <summary>
/// Hides an opponent for the moment in which a blast throws it through the camera, where it would fill the screen.
/// </summary>
public sealed class LensGuard : Component
{
    const float Reach = 4f;

    /// <summary>A car on the road passes further below the camera than this.</summary>
    const float Headroom = 1.6f;

    public GameObject bodywork = null!;

    List<MeshRenderer>? _hidden;

    protected override void OnStart() => Enabled = this.Combatant() is AIShootingController;

    protected override void OnAfterFrame()
    {
        if (GameController.Existing is not { IsGameStart: true } || Camera.Main is not { } camera || !bodywork.Exists()) return;
        var offset = bodywork.Transform.DrawPosition - camera.Transform.DrawPosition;
        if (offset.Y > -Headroom && offset.LengthSquared() < Reach * Reach) Hide();
        else Show();
    }

    protected override void OnDisable() => Show();

    void Hide()
    {
        if (_hidden is not null) return;
        _hidden = bodywork.GetAllInChildren<MeshRenderer>().FindAll(part => part.Enabled);
        foreach (var part in _hidden) part.Enabled = false;
    }

    void Show()
    {
        if (_hidden is null) return;
        foreach (var part in _hidden)
        {
            if (part.Exists()) part.Enabled = true;
        }

        _hidden = null;
    }
}

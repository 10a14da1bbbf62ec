namespace Tarvolt.Game;

/// <summary>Tells the player, again and again, while progress is not reaching the disk.</summary>
public sealed class SaveWarning : Component
{
    public const string Message = "Your progress cannot be saved. Is the disk full or read-only?";
    const float SecondsBetweenWarnings = 20f;

    float _nextWarning;

    protected override void OnFrame()
    {
        // Behind the loading cover nobody would see it.
        if (!Storage.Saves.IsFailing || Time.RealNow < _nextWarning || VelkSceneManager.Instance.IsChanging) return;
        _nextWarning = Time.RealNow + SecondsBetweenWarnings;
        UIManager.Instance.AlertManager.ShowAlertMessage(Message, AlertType.Error);
    }
}

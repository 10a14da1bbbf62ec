namespace Tarvolt.Game;

/// <summary>Queues the short messages that rise over the screen, and starts one every half second.</summary>
public sealed class UIAlertManager : Component
{
    public const float SHOW_DELAY = 0.5f;

    /// <summary>Further requests are dropped, so that hammering a button does not keep toasts coming for long.</summary>
    const int MostWaiting = 3;

    public Transform alertContainer = null!;

    /// <summary>A template with a <see cref="UIAlertItem"/> on its root.</summary>
    public Template alertPrefab = null!;

    public float startY = -50f;
    public float alertTimeShow = 2f;

    readonly Queue<UIAlertItem> _alertItemPool = [];
    readonly Queue<AlertData> _pendingAlerts = [];
    Routine? _showing;

    public void ShowAlertMessage(string message, AlertType type = AlertType.Normal) => ShowAlertMessage(type, [message]);

    /// <param name="data">The rows from the top down, each a text or a sprite.</param>
    public void ShowAlertMessage(AlertType type, params object?[]? data)
    {
        if (data is null || _pendingAlerts.Count >= MostWaiting) return;
        _pendingAlerts.Enqueue(new AlertData(data, type));
        if (_showing is not { IsRunning: true }) _showing = StartRoutine(DOShowAlert());
    }

    /// <summary>Takes a finished toast back.</summary>
    public void EnqueueAlertItem(UIAlertItem item)
    {
        item.SetActive(false);
        _alertItemPool.Enqueue(item);
    }

    IEnumerator<Wait> DOShowAlert()
    {
        while (_pendingAlerts.TryDequeue(out var alert))
        {
            GetItemFromPool().Show(alertTimeShow, startY, alert.Type, alert.Data);
            yield return Wait.Seconds(SHOW_DELAY);
        }
    }

    UIAlertItem GetItemFromPool()
    {
        if (!_alertItemPool.TryDequeue(out var item)) item = alertPrefab.Instantiate(alertContainer).Require<UIAlertItem>();
        item.Manager = this;
        item.SetActive(true);
        return item;
    }

    readonly record struct AlertData(object?[] Data, AlertType Type);
}

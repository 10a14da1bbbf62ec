namespace Tarvolt.Game;

/// <summary>Runs a reaction when one particular body enters the volume.</summary>
public sealed class SimpleTrigger : Component
{
    public Body? triggerBody;
    public Action? onTriggerEnter;

    protected override void OnTriggerEntered(Collider other)
    {
        if (triggerBody.Exists() && other.Body == triggerBody) onTriggerEnter?.Invoke();
    }
}

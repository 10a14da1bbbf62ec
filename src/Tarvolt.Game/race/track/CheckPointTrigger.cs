namespace Tarvolt.Game;

/// <summary>
/// A volume of the tutorial track. When the player reaches it, it either presents a lesson or reports one as done.
/// </summary>
public sealed class CheckPointTrigger : Component
{
    public TutorialAction TriggerAction;
    public bool ShowTutorial;

    static CheckPointTrigger() => Run.OnReset(() => PlayerEnteredTrigger = null);

    public static event Action<TutorialAction>? PlayerEnteredTrigger;

    protected override void OnTriggerEntered(Collider other) => OnReachedBy(other);

    protected override void OnContactBegan(in Contact contact) => OnReachedBy(contact.Other);

    void OnReachedBy(Collider other)
    {
        if (other.Transform.Root.GameObject.Tag != GameTag.Player || TutorialController.Existing is not { IsLive: true } tutorial)
            return;
        if (ShowTutorial) tutorial.CheckPointShowTutorial(TriggerAction);
        else PlayerEnteredTrigger?.Invoke(TriggerAction);
    }
}

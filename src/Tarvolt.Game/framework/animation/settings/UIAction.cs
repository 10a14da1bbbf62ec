namespace Tarvolt.Game;

/// <summary>What happens at one moment of an animation or a button: a sound, the layout's listeners and a callback.</summary>
public sealed class UIAction : IOwnedData
{
    /// <summary>The listeners that the layout binds.</summary>
    public Action? Event;

    /// <summary>The callback that code sets; it is given the object that acted.</summary>
    public Action<GameObject>? Action;

    public AudioName AudioName = AudioName.NoSound;

    public void Invoke(GameObject source, bool invokeEvent = true, bool invokeAction = true, bool playSound = true)
    {
        if (playSound) PlaySound();
        if (invokeEvent) InvokeEvent();
        if (invokeAction) InvokeAction(source);
    }

    public void InvokeEvent() => Event?.Invoke();

    public void InvokeAction(GameObject source) => Action?.Invoke(source);

    public void PlaySound()
    {
        if (AudioName != AudioName.NoSound) AudioManager.Existing?.PlaySFX(AudioName);
    }

    public UIAction SetAction(Action<GameObject>? action)
    {
        Action = action;
        return this;
    }
}

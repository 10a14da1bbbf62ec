namespace Tarvolt.Game;

/// <summary>The look of a tab. The names follow the button: an enabled tab is the one that is not selected.</summary>
public class UIVelkTabBaseEffect : Component
{
    public void Play(bool enable)
    {
        if (enable) Enable();
        else Disable();
    }

    /// <summary>Shows the normal look.</summary>
    public virtual void Enable() { }

    /// <summary>Shows the selected look.</summary>
    public virtual void Disable() { }
}

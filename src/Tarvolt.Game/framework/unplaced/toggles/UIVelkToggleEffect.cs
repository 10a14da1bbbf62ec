namespace Tarvolt.Game;

/// <summary>How a toggled panel appears and disappears; by default, by switching this effect's own object.</summary>
public class UIVelkToggleEffect : Component
{
    public virtual void Visable() => GameObject.SetActive(true);

    public virtual void Disable() => GameObject.SetActive(false);
}

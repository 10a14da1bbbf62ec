/*
 * Declares two types whose methods have empty bodies and no effect.
 */
namespace Tarvolt.Game;

// PENDING(meta)
public sealed class KubikItem : Component
{
    public void Init() { }
}

public sealed class StoryView : UIView
{
    public void SetFuelBarValue() { }
}

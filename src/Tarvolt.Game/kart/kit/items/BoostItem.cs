/*
 * Adds boost to the casting kart and raises its start event, but only if that kart exists and can
 * boost.
 */
namespace Tarvolt.Game;

/// <summary>Boosts the kart that uses it.</summary>
public sealed class BoostItem : Item
{
    public float boostAmount = 1f;
    public float boostForce = 1f;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (props.castKart.OrNull() is not { canBoost: true } kart) return;
        kart.AddBoost(boostAmount, boostForce);
        kart.boostStartEvent?.Invoke();
    }
}

namespace Tarvolt.Playtest;

/// <summary>Counts the times that its car comes into touch with a wall, be it a knock or a scrape.</summary>
public sealed class WallScrapes : Component
{
    /// <summary>Steeper than this, a surface is a wall and not the road.</summary>
    const float SteepestRoad = 0.7f;

    int _lastTouchStep = -2;

    public int Count { get; private set; }

    protected override void OnContactHeld(in Contact contact)
    {
        if (F.IsKart(contact.Other) || F.IsSpawnedProjectileItem(contact.Other) || contact.Other.IsTrigger) return;
        if (MathF.Abs(contact.Normal.Y) > SteepestRoad) return;
        if (_lastTouchStep < Time.PhysicsStepCount - 1) Count++;
        _lastTouchStep = Time.PhysicsStepCount;
    }
}

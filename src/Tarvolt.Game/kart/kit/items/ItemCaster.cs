/*
 * Holds one item with its ammunition and times the gap between uses. GiveItem fills the slot; Cast
 * checks it, spends one round and hands the item a snapshot of the kart.
 */
namespace Tarvolt.Game;

/// <summary>A kart's item slot.</summary>
public sealed class ItemCaster : Component
{
    public Item? item;
    public int ammo;
    public float minCastInterval = 0.1f;
    public Action? castEvent;

    Kart? _kart;
    float _timeSinceCast;

    /// <summary>Without <paramref name="bypass"/>, a slot that still has ammunition keeps what it holds.</summary>
    public void GiveItem(Item? newItem, int ammoCount = 1, bool bypass = true)
    {
        if (bypass || ammo == 0) (item, ammo) = (newItem, ammoCount);
    }

    public void Cast()
    {
        // The timer starts at 0, so the first cast must wait out the interval too.
        if (!item.Exists() || ammo <= 0 || _timeSinceCast < minCastInterval) return;
        if (_kart.OrNull() is not { active: true, spinningOut: false, rotator: { } rotator } kart) return;

        // Spent only after both checks, so a refused cast costs nothing.
        ammo--;
        _timeSinceCast = 0f;
        // Item.Activate replaces the null kart list with its own.
        item.Activate(new ItemCastProperties(
            kart, allKarts: null, kart.rb.Velocity, Transform.Position, rotator.Rotation, kart.forwardDir, castSpeed: 0f,
            rotator.GameObject.Get<Collider>()));
        castEvent?.Invoke();
    }

    protected override void OnCreate() => _kart = Get<Kart>();

    protected override void OnFrame() => _timeSinceCast += Time.Delta;
}

namespace Tarvolt.Game;

/// <summary>
/// An item box. It vanishes for a moment whenever a kart with an item slot touches it, and fills the slot if
/// empty.
/// </summary>
public sealed class ItemGiver : Component
{
    /// <summary>Empty for a random item.</summary>
    public string itemName = "";
    public int ammo = 1;
    public float cooldown = 1f;

    ItemManager? _manager;
    Collider? _trig;
    Renderer? _rend;
    float _offTime;

    protected override void OnCreate()
    {
        _manager = Scenes.Find<ItemManager>();
        _trig = Get<Collider>();
        _rend = Get<Renderer>();
        _offTime = cooldown;
    }

    protected override void OnFrame()
    {
        if (!_trig.Exists() || !_rend.Exists()) return;
        _offTime += Time.Delta;
        _trig.Enabled = _rend.Enabled = _offTime >= cooldown;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!_manager.Exists() || F.GetTopmostParentComponent<ItemCaster>(other.Transform) is not { } caster) return;
        _offTime = 0f;

        // Ammunition for no item could never be spent, and would block the slot for good.
        var found = itemName.Length == 0 ? _manager.GetRandomItem() : _manager.GetItem(itemName);
        if (found is not null) caster.GiveItem(found, ammo, bypass: false);
    }
}

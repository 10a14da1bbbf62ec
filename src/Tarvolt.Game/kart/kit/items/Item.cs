namespace Tarvolt.Game;

/// <summary>A kind of pick-up that a kart can hold and use. One object serves every kart.</summary>
public class Item : Component
{
    public string itemName = "Item";

    List<Kart> _allKarts = [];

    /// <summary>Of its last use.</summary>
    public ItemCastProperties castProps { get; private set; }

    public virtual void Activate(ItemCastProperties props) => castProps = props with { allKarts = _allKarts };

    public virtual void Deactivate() { }

    protected override void OnCreate() => _allKarts = Scenes.FindAll<Kart>();
}

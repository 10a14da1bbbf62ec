namespace Tarvolt.Game;

/// <summary>The card of the weapon that is waiting for a slot, over a shade that calls the swap off when it is clicked.</summary>
public sealed class ReplaceItemView : CollectionCard
{
    public ListSelectedItem listSelectedItem = null!;

    public void SetCardInfo(int itemId)
    {
        if (!Inventory.HasWeapon(itemId) || VelkConfigManager.configWeapon.GetItemById(itemId) is not { } weapon) return;
        Draw(weapon);
        GameObject.SetActive(true);
    }

    public void OnClickBG() => listSelectedItem.CancelPickState();
}

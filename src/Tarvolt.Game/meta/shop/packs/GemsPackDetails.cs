namespace Tarvolt.Game;

/// <summary>The card of a gem pack, which is granted when pressed.</summary>
public sealed class GemsPackDetails : PackDetails<GemsPackData>
{
    protected override void Purchase()
    {
        DoubleClickGuard.ArmAround(this);
        PlayerDataManager.Instance.Property.AddGem(Data.config.value, "Shop Purchased", showImage: true);
    }
}

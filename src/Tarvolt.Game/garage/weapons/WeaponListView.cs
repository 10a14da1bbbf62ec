namespace Tarvolt.Game;

// PENDING(garage)
public sealed class WeaponListView : UIView
{
    public void RefreshGrid() { }
}

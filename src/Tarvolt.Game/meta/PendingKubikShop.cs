/*
 * Accepts two list calls with empty bodies, so they change nothing.
 */
namespace Tarvolt.Game;

// PENDING(meta)
public sealed class KubikShopView : Component
{
    public void InitKunikList() { }

    public void UpdateListView() { }
}

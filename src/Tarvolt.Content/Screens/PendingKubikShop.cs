/*
 * Builds an 830 by 500 box that carries a KubikShopView.
 */
namespace Tarvolt.Content;

// PENDING(meta)
static class KubikShopSection
{
    public static GameObject Build() => Ui.Box(830, 500).Having<KubikShopView>();
}

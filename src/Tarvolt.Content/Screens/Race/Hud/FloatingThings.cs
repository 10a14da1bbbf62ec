/*
 * Adds templates to the catalog under paths made from pool and template names. Damage and pick-up
 * texts share one factory, so a change to FloatingText shows in both.
 */
namespace Tarvolt.Content;

/// <summary>The pooled bits that fly about over a race.</summary>
static class FloatingThings
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate($"Prefabs/{DefinedPoolName.HUD_TEXT}/{Text3DManager.DamageTemplate}", FloatingText);
        catalog.AddTemplate($"Prefabs/{DefinedPoolName.HUD_TEXT}/{Text3DManager.PickUpTemplate}", FloatingText);
        catalog.AddTemplate($"Prefabs/{DefinedPoolName.UI}/kubikCollect", () => Ui.Icon("IC_Gift", 52));
    }

    static GameObject FloatingText() => Ui.Number("", 32).Sized(400, 60).Having<TextMeshAnim>();
}

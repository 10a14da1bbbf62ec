namespace Tarvolt.Content;

/// <summary>The pooled bits that fly about the screen: damage numbers, and the icons that carry a gain to its counter.</summary>
static class FloatingThings
{
    static readonly (string Name, string Icon)[] Gains =
    [
        ("coin", "IC_Coin"), ("gem", "IC_Gem"), ("token", "IC_Token"), ("exp", "IC_Exp"), ("kubik", "IC_Star"), ("kubikPoint", "IC_Star"),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (string name in new[] { Text3DManager.DamageTemplate, Text3DManager.PickUpTemplate })
            catalog.AddTemplate($"Prefabs/{DefinedPoolName.HUD_TEXT}/{name}", FloatingText);
        foreach (var (name, icon) in Gains) catalog.AddTemplate($"Prefabs/{DefinedPoolName.UI}/{name}Collect", () => Ui.Icon(icon, 48));
    }

    static GameObject FloatingText() => Ui.Number("", 32)
        .Sized(400, 60)
        .Having<TextMeshAnim>();
}

/*
 * Puts short-lived labels from the HUD_TEXT pool on the screen. AddText ties one to a target and
 * styles it by colour, amount and distance; AddTextGetItem shows one as its template has it. Both
 * go through Take, which hands out an inactive label, and Show, which activates it and books its
 * return to the pool. Whatever the first frame needs must be set between the two.
 */
namespace Tarvolt.Game;

/// <summary>Floats damage numbers over the cars.</summary>
public sealed class Text3DManager : ManualSingletonMono<Text3DManager>
{
    public const string DamageTemplate = "DamageText";
    public const string PickUpTemplate = "PickUpText";
    const int StockedTexts = 12;
    const float LifeSeconds = 2.5f;
    const float DamageFontSize = 36f;
    const int HeavyDamage = 300;
    const float HeavyScale = 1.25f;
    const int DamageScatter = 100;
    const int OtherScatter = 50;

    /// <summary>Beyond this many metres a text shrinks with distance, from <see cref="FarScale"/>.</summary>
    const float DefaultDistance = 12f;

    const float FarScale = 1.5f;

    static ObjectPool Pool => Pools.Get(DefinedPoolName.HUD_TEXT);

    /// <param name="color">White unless given. Pure red marks damage.</param>
    public void AddText(string text, Transform target, Color? color = null)
    {
        if (Camera.Main is not { } camera) return;
        // Checked before a label is taken, so a car out of view costs none. A target that belongs
        // to no car skips the test.
        if (target.Root.GameObject.Get<CarPropsComponent>() is { } car && !car.bodyMesh.IsVisibleFrom(camera)) return;
        if (Take(DamageTemplate, text, color ?? Color.White) is not { } label) return;

        bool isDamage = color == Color.Red;
        if (isDamage) label.FontSize = DamageFontSize;
        label.OutlineColor = isDamage ? Color.White : Color.Black;
        // Text that is not a whole number keeps scale 1; "300" gets 1.25.
        float scale = int.TryParse(text, out int amount) && amount >= HeavyDamage ? HeavyScale : 1f;
        // Depth along the camera's view direction, not the straight-line distance.
        float distance = Vector3.Dot(target.Position - camera.Transform.Position, camera.Transform.Forward);
        // For light damage, 18 metres gives 1.5 * 12 / 18 = 1, and 36 metres gives 0.5.
        if (distance > DefaultDistance) scale *= FarScale * DefaultDistance / distance;
        label.Transform.LocalScale = new Vector3(scale, scale, 1f);

        // The animation places the text over its target, from its first frame on.
        int scatter = isDamage ? DamageScatter : OtherScatter;
        var animation = label.Require<TextMeshAnim>();
        animation.targetObj = target;
        animation.randPos = new Vector2(DecorRng.Below(scatter) - scatter / 2, DecorRng.Below(scatter));
        Show(label);
    }

    /// <summary>A text in the middle of the screen.</summary>
    public void AddTextGetItem(string text)
    {
        if (Take(PickUpTemplate, text, Color.White) is { } label) Show(label);
    }

    protected override void OnStart() => Pool.Stock(DamageTemplate, StockedTexts);

    static void Show(Label label)
    {
        label.SetActive(true);
        label.GameObject.ReturnToPool(LifeSeconds);
    }

    Label? Take(string template, string text, Color color)
    {
        if (Pool.TakeInactive(template, Transform)?.Require<Label>() is not { } label) return null;
        (label.Text, label.Color) = (text, color with { A = label.Alpha });
        return label;
    }
}

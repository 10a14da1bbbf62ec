/*
 * Checks who shares a material and who has a copy. A renderer shows the shared material until
 * OwnMaterial is used, which gives it one of its own, and a clone of that renderer must in turn
 * not paint the object it was made from.
 */
namespace Tarvolt.Engine.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void Painting_one_renderer_reaches_neither_the_shared_material_nor_a_clone()
    {
        using var engine = new TestEngine();
        var shared = Material.CarPaint(Color.Red);
        var body = new GameObject("Body").Add<MeshRenderer>(renderer => renderer.Material = shared);
        body.OwnMaterial.Color = Color.Blue;
        body.OwnMaterial.SetKeyword(PaintProperty.DecalKeyword, true);

        Template.Of(body.GameObject).Instantiate().Require<MeshRenderer>().OwnMaterial.Color = Color.Green;

        Assert.Equal((Color.Red, false), (shared.Color, shared.HasKeyword(PaintProperty.DecalKeyword)));
        Assert.Equal((Color.Blue, true), (body.Material.Color, body.Material.HasKeyword(PaintProperty.DecalKeyword)));
    }

    [Fact]
    public void A_copy_keeps_every_setting()
    {
        var material = Material.CarPaint(Color.Red) with { Blend = BlendMode.Additive, TwoSided = true, Order = 3 };
        material.Texture = new Texture(1, 1);
        // Reflection finds each writable property, so a setting added later is compared without a
        // change here. Floats and vectors are moved off their defaults in the loop, because a
        // setting still at its default would match even if the copy had lost it. Other types rely
        // on the values given above.
        var settings = typeof(Material).GetProperties().Where(property => property.CanWrite).ToList();
        foreach (var setting in settings)
        {
            if (setting.PropertyType == typeof(float)) setting.SetValue(material, 0.3f);
            if (setting.PropertyType == typeof(Vector2)) setting.SetValue(material, new Vector2(0.3f));
        }

        Assert.All(settings, setting => Assert.Equal(setting.GetValue(material), setting.GetValue(material.Copy())));
    }
}

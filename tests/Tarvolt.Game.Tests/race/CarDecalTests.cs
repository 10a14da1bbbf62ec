/*
 * Paints a race car through SetUpCarDecalAndColor and checks that the decal's texture and colour
 * are set together or not at all.
 */
namespace Tarvolt.Game.Tests;

public sealed class CarDecalTests
{
    const int Rascal = 1000, NoDecal = 10000, Stripes = 10001, Banana = 3;

    [Theory]
    [InlineData(Stripes, "Stripes", true)]
    [InlineData(Stripes, "None_Stripes", false)]
    [InlineData(NoDecal, "None", false)]
    [InlineData(0, "", false)]
    public void A_race_car_wears_a_decal_and_its_colour_only_when_the_decal_is_one(int decal, string name, bool worn)
    {
        // The table is changed before the first scene so that the game starts with the new name.
        // Cases with another decal id leave the row at Stripes.
        using var game = new TestGame(new SessionOptions
        {
            BeforeFirstScene = () => TableFiles.Change("ConfigCarDecal", Stripes, "decalName", decal == Stripes ? name : "Stripes"),
        });
        game.Seconds(0.2f);
        ResourceManager.Instance.LoadTexturesData();
        var car = VelkGameObjectUtils.LoadPrefab("Prefabs/Cars/InGame/Rascal")!.Instantiate().Require<CarPropsComponent>();

        car.SetUpCarDecalAndColor(Rascal, decal, Banana);
        var body = car.bodyMesh.Overrides;
        // Checks the colour apart from the texture, since a colour set without a decal would also
        // be wrong.
        Assert.Equal((worn, worn), (body.GetTexture(PaintProperty.Decal) is not null, body.Has(PaintProperty.DecalColor)));
    }
}

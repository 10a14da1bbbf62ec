/*
 * Hands the catalog one maker per wheel, hat, flag, flake texture and pair of car and decal
 * pattern. Decal names join car and pattern with an underscore, as in "Rascal_Flames" for a car
 * named Rascal. Load finds the textures again because Register builds their paths with the same
 * PathOf.
 */
namespace Tarvolt.Content;

/// <summary>Puts everything a car can wear under the paths that the tables name.</summary>
public static class CosmeticCatalog
{
    public static void Register(Catalog catalog)
    {
        foreach (var name in Wheels.Names) catalog.AddTemplate($"Prefabs/Wheels/Wheel_{name}", () => Wheels.Create(name));
        foreach (var name in Hats.Names) catalog.AddTemplate($"Prefabs/Accessories/Hat_{name}", () => Hats.Create(name));
        foreach (var name in Flags.Names) catalog.AddTemplate($"Prefabs/Accessories/Flag_{name}", () => Flags.Create(name));
        foreach (var (name, make) in Flakes.Textures) catalog.Add(PathOf(TextureGroup.Flake, name), make);
        foreach (var car in CarModels.All)
        {
            foreach (var pattern in Decals.Names)
                catalog.Add(PathOf(TextureGroup.Decal, $"{car.Name}_{pattern}"), () => Decals.For(car, pattern));
        }
    }

    public static Texture? Load(TextureGroup group, string name) => Assets.Load<Texture>(PathOf(group, name));

    static string PathOf(TextureGroup group, string name) => $"Textures/{group}/{name}";
}

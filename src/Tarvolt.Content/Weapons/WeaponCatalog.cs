namespace Tarvolt.Content;

// PENDING(combat)
public static class WeaponCatalog
{
    public static void Register(Catalog catalog)
    {
        foreach (var name in Enum.GetNames<ProjectileType>().Concat(["RollingBomb", "2021"]))
            catalog.AddTemplate(WeaponController.WeaponFolder + name, () => new GameObject(name).Add<WeaponLaucher>().GameObject);
        foreach (var name in (string[])["Effects/FX_GetNitro", "Effects/FX_GetHeal", "CollideHit/CW_carExplosion"])
            if (!catalog.Has<Template>("Prefabs/" + name)) catalog.AddTemplate("Prefabs/" + name, () => new GameObject(name));
    }
}

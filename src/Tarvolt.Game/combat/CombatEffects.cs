namespace Tarvolt.Game;

/// <summary>The names of the pooled effects that belong to no one weapon.</summary>
public static class CombatEffects
{
    public const string GetNitro = "FX_GetNitro";
    public const string GetHeal = CarPropsComponent.regentHealFx;
    public const string CarExplosion = "CW_carExplosion";
}

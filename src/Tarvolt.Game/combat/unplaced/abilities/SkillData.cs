namespace Tarvolt.Game;

/// <summary>Whom an ability is used on.</summary>
public enum SkillTargeting
{
    Self,
    CurrentTarget,
}

/// <summary>What sets an ability off.</summary>
public enum SkillCondition
{
    None,
    OnTakeDamage,
    OnKilledEnemy,
}

/// <summary>How long and how strong a nitro ability is.</summary>
public readonly record struct NitroSkillData(float duration, float nitroBoost);

/// <summary>A bonus against cars whose health is below a threshold.</summary>
public readonly record struct MercilessSkillProp(float value, float belowHPCondition);

namespace Tarvolt.Game;

/// <summary>An ability with a cooldown, used on its caster or on a target. No race rule calls on one.</summary>
public class BaseSkill
{
    public SkillTargeting skillTarget;
    public SkillCondition skillCondition;
    public float timeCooldown;

    float _currentTimeCooldown;

    public int id { get; private set; }
    public GameObject? caster { get; set; }
    public GameObject? target { get; private set; }

    /// <summary>The share of the cooldown that is left.</summary>
    public float GetSkillCoolDown => _currentTimeCooldown / timeCooldown;

    public void InitSkill(int skillId) => id = skillId;

    public virtual void Update() => _currentTimeCooldown -= Time.Delta;

    /// <summary>False while it is cooling down.</summary>
    public virtual bool Active(GameObject? currentTarget)
    {
        if (_currentTimeCooldown > 0f) return false;
        bool used = skillTarget == SkillTargeting.Self ? UseOnTargetSelf() : UseOnCurrentTarget(currentTarget);
        if (used) _currentTimeCooldown = timeCooldown;
        return used;
    }

    protected virtual bool UseOnTargetSelf() => UseOnCurrentTarget(caster);

    protected virtual bool UseOnCurrentTarget(GameObject? currentTarget)
    {
        target = currentTarget;
        return true;
    }
}

/// <summary>The nitro as an ability.</summary>
public sealed class NitroSkill : BaseSkill;

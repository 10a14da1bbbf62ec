/*
 * Picks an opponent's target and fires its weapons, once a frame while it lives and time moves.
 * The radar's events fill the list of cars in range; UpdateAimTargets prunes that list and now and
 * then rolls whether to take a car as the target. Each weapon slot is then offered the target, and
 * AutoFireWeapon decides by weapon type whether it needs one in sight. The target outlives the
 * frame, so it is held until a later roll or a clearing rule changes it.
 */
namespace Tarvolt.Game;

// Choosing a target among the cars on the radar, and firing whatever is ready.
public sealed partial class AIShootingController
{
    const float TimeCheckTarget = 1f;

    /// <summary>It finds the leader by itself, so it is fired without waiting for a target.</summary>
    const string SelfAimingWeapon = "2021";

    /// <summary>How far, in the cosine, a salvo's other targets may lie from the direction of its first.</summary>
    const float SalvoSpread = 0.5f;

    static readonly LayerMask Track = LayerMask.Of(GameLayer.Map);

    readonly List<Transform> _salvoTargets = [];
    int _ratioAttackPlayer = 50;
    /// <summary>
    /// Only the story set-up changes this one; other opponents keep 50.
    /// </summary>
    int _ratioAttackBack = 50;
    float _countCheckTarget;

    /// <summary>It stays the target when it merely leaves the radar.</summary>
    public Transform? OpponentTargeted { get; private set; }

    List<Transform> Radar => CarProps.listRadarTarget;

    public void OnEnableRadar() => CarProps.radarCol.SetActive(!IsDie);

    protected override void OnFrame()
    {
        if (IsDie || Time.Delta == 0f) return;
        UpdateAimTargets();
        // With a null target only a Trap or PowerUp can pass the switch in AutoFireWeapon.
        if (WeaponSlots.TryGetValue(SelfAimingWeapon, out var strike)) AutoFireWeapon(strike, Quaternion.Identity, null);
        // Without a target the slots are not tried at all, so even traps and power-ups wait for
        // one.
        if (OpponentTargeted is not { } target) return;
        for (int slot = 0; slot < WeaponSlots.Count; slot++)
            AutoFireWeapon(WeaponSlots.GetAt(slot).Value, Frame.Rotation, target);
    }

    static bool Chance(int percent) => Rng.Range(0, 100) < percent;

    void OnRadaDetectTarget(bool isLock, Transform targetObj)
    {
        // A car that has finished is taken off even when the radar reports it as found. The
        // opponent's own transform and duplicates are kept out.
        if (!isLock || targetObj.Combatant() is { HasFinished: true }) Radar.Remove(targetObj);
        else if (targetObj != Transform && !Radar.Contains(targetObj)) Radar.Add(targetObj);
    }

    void UpdateAimTargets()
    {
        if (Radar.Count == 0 || OpponentTargeted?.Combatant() is { IsGhost: true }) OpponentTargeted = null;
        float nearest = float.PositiveInfinity;
        // Runs backwards so that RemoveAt does not shift the entries still to be visited.
        for (int i = Radar.Count - 1; i >= 0; i--)
        {
            if (Radar[i].Exists() && Radar[i].Combatant() is { CurrentHP: > 0, RacingController.IsFinishRace: false })
            {
                CheckToTargetOpponent(Radar[i], ref nearest);
                continue;
            }

            Radar.RemoveAt(i);
            OpponentTargeted = null;
        }
    }

    /// <summary>The timer runs once for each car on the radar, so in a crowd the target changes more often.</summary>
    void CheckToTargetOpponent(Transform opponent, ref float nearest)
    {
        _countCheckTarget += Time.Delta;
        // With four cars on the radar and frames of 0.02 s the timer gains 0.08 s a frame, so a
        // check falls due about every 13 frames.
        if (_countCheckTarget < TimeCheckTarget) return;
        _countCheckTarget = 0f;

        var offset = opponent.Position - Transform.Position;
        if (offset.Length() >= nearest) return;
        bool isBehind = Vector3.Dot(offset, Frame.Forward) < 0f;
        bool isPlayer = opponent.GameObject.Tag == GameTag.Player;
        // Both rolls must pass where both apply: at 50 and 50, a player who is behind is kept one
        // time in four. A failed roll drops the present target too.
        bool keep = (!isBehind || Chance(_ratioAttackBack)) && (!isPlayer || Chance(_ratioAttackPlayer));
        OpponentTargeted = keep ? opponent : null;
        if (keep) nearest = offset.Length();
    }

    void AutoFireWeapon(BaseWeapon weapon, Quaternion rotation, Transform? target)
    {
        if (!weapon.IsCanFire()) return;
        switch (weapon.WeaponStat.WeaponType)
        {
            case WeaponType.Trap or WeaponType.PowerUp:
            case WeaponType.Projectile when target is not null && CanSee(target):
                weapon.Fire(CarProps.itemWeaponTrans.Position, rotation, target, CarProps.listIgnoreCol);
                break;
            case WeaponType.MultiProjectile when target is not null && CanSee(target):
                weapon.Fire(CarProps.itemWeaponTrans, rotation, SalvoTargets(target), CarProps.listIgnoreCol);
                break;
        }
    }

    /// <summary>
    /// Returns the one shared list, which the next call clears and refills.
    /// </summary>
    List<Transform> SalvoTargets(Transform first)
    {
        _salvoTargets.Clear();
        _salvoTargets.Add(first);
        foreach (var other in Radar)
        {
            // If the first lies dead ahead (1), a car 45 degrees off (0.71) joins in and one 60
            // degrees off (0.5) does not. The cosine ignores the side, so cars equally far to left
            // and right count as aligned.
            if (other != first && MathF.Abs(Bearing(other) - Bearing(first)) < SalvoSpread && CanSee(other))
                _salvoTargets.Add(other);
        }

        return _salvoTargets;
    }

    float Bearing(Transform car) => Vector3.Dot((car.Position - Transform.Position).Normalized, Frame.Forward);

    /// <summary>
    /// Only the map layer blocks the view; other cars in between do not.
    /// </summary>
    bool CanSee(Transform car) => !Physics.CastLine(Transform.Position, car.Position, Track, out _);
}

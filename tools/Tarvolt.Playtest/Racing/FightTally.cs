namespace Tarvolt.Playtest;

/// <summary>Counts the shots, hits and kills of all the cars in the current race, from now on.</summary>
public sealed class FightTally
{
    public FightTally()
    {
        foreach (var car in GameController.Instance.RacingCarList) Watch(car.Combatant()!);
    }

    public int Shots { get; private set; }

    /// <summary>A direct hit and its own blast are one.</summary>
    public int Hits { get; private set; }

    public int Kills { get; private set; }

    void Watch(BaseShootingController car)
    {
        car.CarProps.weaponController.OnAddedWeaponItem += weapon => weapon.OnFired += () => Shots++;

        long lastHitFrame = -1;
        car.Wounded += () =>
        {
            if (lastHitFrame != Time.Frame) Hits++;
            if (car.CurrentHP == 0) Kills++;
            lastHitFrame = Time.Frame;
        };
    }
}

namespace Tarvolt.Playtest;

/// <summary>A real race, reduced to the player and one opponent on the first straight, who only shoot when told to.</summary>
public sealed class FiringRange
{
    public const float CruiseSpeed = 28f;

    readonly GameSession _game;

    public FiringRange(GameSession game, string track = SceneName.Desert)
    {
        _game = game;
        game.EnterQuickMatch(track);
        game.WaitForTheStart();
        var spawner = SpawnManager.Instance;
        spawner.itemSpawnPosContainer!.SetActive(false);
        spawner.currencySpawnPosContainer!.SetActive(false);
        foreach (var bystander in spawner.ListEnemies.Skip(1)) bystander.SetActive(false);
        (Player, Rival) = (GameController.Instance.PlayerShootingController!, spawner.ListEnemies[0]);
        Rival.Enabled = false;
        game.Seconds(1.2f);
        Rival.RacingController!.Enabled = false;
    }

    public PlayerShootingController Player { get; }
    public AIShootingController Rival { get; }

    public static ConfigWeaponStatsRecord Stats(ProjectileType weapon) =>
        VelkConfigManager.configWeaponStats.GetItemByID((int)weapon)!;

    public static int Lost(BaseShootingController car) => car.MaxHp - car.CurrentHP;

    /// <summary>Mounts a weapon with one round.</summary>
    public static BaseWeapon Arm(BaseShootingController car, ProjectileType weapon)
    {
        var slots = car.CarProps.weaponController.WeaponSlots;
        foreach (var held in slots.Values) held.CurrentAmmo = 0;
        var armed = slots.GetAt(car.AddWeaponPrefab(Stats(weapon).prefabWeapon, 1)).Value;
        armed.RestoreCooldown();
        return armed;
    }

    /// <summary>Sends both cars down the straight at full health, the opponent this far ahead and to the right.</summary>
    public void LineUp(float ahead, float aside = 0f)
    {
        Launch(Player, Vector3.Zero);
        Launch(Rival, new Vector3(aside, 0f, ahead));
        Rival.Require<Kart>().SetAccel(1f);
        Rival.Require<Kart>().SetSteer(0f);
        Rival.Require<Kart>().maxSpeed = Player.Require<Kart>().maxSpeed;
        _game.Seconds(0.3f);
    }

    /// <summary>By the key of the slot that it lands in.</summary>
    public void PlayerFires(ProjectileType weapon)
    {
        var armed = Arm(Player, weapon);
        _game.Tap(armed.Controller.WeaponSlots.GetAt(0).Value == armed ? Key.K : Key.L);
    }

    public void RivalFires(ProjectileType weapon) => Arm(Rival, weapon).Fire(
        Rival.CarProps.itemWeaponTrans.Position, Rival.Require<Kart>().rotator.Rotation, Player.Transform,
        Rival.CarProps.listIgnoreCol);

    /// <summary>Plays on with the cars parked, until whatever was launched has run its course.</summary>
    public void Settle(float seconds)
    {
        for (float left = seconds; left > 0f; left -= 0.1f)
        {
            Player.Require<Body>().Stop();
            Rival.Require<Body>().Stop();
            _game.Seconds(0.1f);
        }
    }

    static void Launch(BaseShootingController car, Vector3 offset)
    {
        var kart = car.Require<Kart>();
        car.CurrentHP = car.MaxHp;
        car.Transform.Position = new Vector3(0f, KartTuning.RideHeight, -25f) + offset;
        kart.rotator.Rotation = Quaternion.Identity;
        kart.StopKartAction();
        kart.rb.Velocity = Vector3.Forward * CruiseSpeed;
    }
}

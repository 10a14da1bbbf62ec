/*
 * Builds the field of a race. On creation it starts the pick-ups and reads the grid from the
 * children of a container; the spawn calls then add the player and the opponents. Both go through
 * PutOnGrid, which instantiates a template at a grid position and attaches its controller. The
 * player takes position 0 and opponents count from 1, each with a fresh id, and join the list that
 * GetCarById searches. Spawn the player before the random opponents, because SpawnEnemy reads the
 * level of the player's car to set them up.
 */
namespace Tarvolt.Game;

/// <summary>Puts the cars on the grid and the pick-ups on the track, and finds a car by its id.</summary>
public sealed partial class SpawnManager : ManualSingletonMono<SpawnManager>
{
    public const string CarFolder = "Prefabs/Cars/InGame/";
    /// <summary>The car of a new player's first race, whichever car is selected.</summary>
    public const int TutorialCarId = 1018;
    const float RadarDelay = 1f;

    /// <summary>Its children are the start positions, the player's first.</summary>
    public GameObject? carsSpawnPosContainer;

    /// <summary>Counts on from race to race, so that an id is never used twice in a run.</summary>
    static uint _increEnemyId = 1;

    readonly List<AIShootingController> _listEnemies = [];
    Transform[] _listCarsSpawnPos = [];
    PlayerShootingController? _playerShooting;

    static SpawnManager() => Run.OnReset(() => _increEnemyId = 1);

    /// <summary>
    /// Hands out the list itself, so a caller that changes it also changes which cars GetCarById
    /// finds.
    /// </summary>
    public List<AIShootingController> ListEnemies => _listEnemies;

    /// <summary>
    /// Null when the id has no row in the car table or the row's prefab does not load;
    /// _playerShooting then keeps its earlier value.
    /// </summary>
    public PlayerShootingController? SpawnPlayer(int idCar)
    {
        var row = VelkConfigManager.configCar.GetCarByID(TutorialManager.isCompletedTutorial ? idCar : TutorialCarId);
        return row is not null && LoadCar(row.carPlayerPrefab) is { } template ? SpawnPlayer(template) : null;
    }

    public PlayerShootingController SpawnPlayer(Template template)
    {
        int carId = CarIdOf(template);
        _playerShooting = PutOnGrid<PlayerShootingController>(template, 0, GameTag.Player, template.Name + "_Player");
        _playerShooting.SetUpData(carId, Combatants.PlayerUid);
        var looks = TutorialManager.isCompletedTutorial ? CarLooks.Selected(carId) : CarLooks.Tutorial(carId);
        _playerShooting.Require<CarPropsComponent>().Wear(carId, looks);
        return _playerShooting;
    }

    public void SpawnRandomEnemies(int numOfEnemies)
    {
        var difficulty = QuickMatchHistory.NextDifficulty();
        if (VelkConfigManager.configAIBot.GetAIByDifficulty((int)difficulty) is not { Count: > 0 } bots)
        {
            Log.Error($"There are no opponents of difficulty {difficulty}.");
            return;
        }

        // Position 0 is the player's, so 3 opponents take positions 1 to 3. A car that OpponentCar
        // turns down is not drawn again, and its position stays empty.
        for (int i = 1; i <= numOfEnemies; i++)
        {
            var bot = bots[Rng.Range(0, bots.Count)];
            if (OpponentCar(bot.CarName) is { } template) SpawnEnemy(template, i, bot);
        }
    }

    public void SpawnStoryModeEnemies(int nodeID)
    {
        string bots = VelkConfigManager.configStoryNode.GetConfigByID(nodeID)?.Bots ?? "";
        // Empty entries are dropped before counting, so "4;;7" fills positions 1 and 2. An entry
        // that names no known opponent still uses up its index and leaves a gap on the grid.
        foreach (var (index, entry) in bots.Split(';', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            Log.Info(entry);
            var bot = int.TryParse(entry, out int id) ? VelkConfigManager.configStoryBot.GetConfigByID(id) : null;
            if (bot is null) Log.Error($"Node {nodeID} names the unknown opponent {entry}.");
            else if (OpponentCar(bot.CarName) is { } template) SpawnStoryEnemy(template, index + 1, bot);
        }
    }

    public AIShootingController SpawnEnemy(Template template, int i, ConfigAIBotRecord configAI)
    {
        var enemy = CreateEnemy(template, i, i);
        // With no player spawned, car 0 is looked up instead, and a car that the inventory lacks
        // counts as level 1.
        int playerCarLevel = PlayerDataManager.Instance.Inventory.GetCar(_playerShooting?.CarId ?? 0)?.Level ?? 1;
        enemy.SetUpAIConfig(configAI, playerCarLevel);
        enemy.NickName = DrawName(i, VelkConfigManager.configName.Records.Count - 1);
        return Enlist(enemy, CarLooks.Random(enemy.CarId), configAI.PercentNitroBonus);
    }

    public AIShootingController SpawnStoryEnemy(Template template, int i, ConfigStoryBotRecord configBot)
    {
        // The number only goes into the object's name: the story car on position 1 has a name
        // ending in _AI_2.
        var enemy = CreateEnemy(template, i, i + 1);
        enemy.SetUpStoryAIConfig(configBot);
        enemy.NickName = DrawName(i, VelkConfigManager.configName.Records.Count);
        return Enlist(enemy, CarLooks.Of(configBot), configBot.PercentNitroBonus);
    }

    public BaseShootingController? GetCarById(uint id)
    {
        if (_playerShooting?.Uid == id) return _playerShooting;
        foreach (var enemy in _listEnemies)
        {
            if (enemy.Uid == id) return enemy;
        }

        Log.Error("Cannot find enemy with id " + id);
        return null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlacePickUps();
        if (carsSpawnPosContainer is null) Log.Error("Missing Enemy Spawn Pos Container!");
        else _listCarsSpawnPos = [.. carsSpawnPosContainer.Transform.Children];
    }

    static Template? LoadCar(string name) => VelkGameObjectUtils.LoadPrefab(CarFolder + name);

    /// <summary>
    /// The car an opponent drives, or null when the car tables do not have it, as an override may leave out: its stats
    /// and growth are looked up by its row.
    /// </summary>
    static Template? OpponentCar(string name)
    {
        var template = LoadCar(name);
        // A prefab that does not load also leaves here, as null and without the message below,
        // which is for a car that loads but has no stats.
        if (template is null || VelkConfigManager.configCarStats.GetStatsById(CarIdOf(template)) is not null) return template;
        Log.Error($"The opponent's car {name} is not in the car tables, so it stays out of the race.");
        return null;
    }

    /// <summary>
    /// Matches by prefab name, so a renamed prefab needs the same name in the car table. An
    /// unmatched name gives 0.
    /// </summary>
    static int CarIdOf(Template template) => VelkConfigManager.configCar.GetCarConfigByName(template.Name)?.id ?? 0;

    static string DrawName(int gridPosition, int lastNameId)
    {
        int nameId = Rng.Range(1, lastNameId + 1);
        // The parentheses make the suffix a sum: position 3 and name id 12 put 15 after the name.
        // An id without a name leaves the number alone.
        return VelkConfigManager.configName.GetNameById(nameId)?.name + (gridPosition + nameId);
    }

    T PutOnGrid<T>(Template template, int gridPosition, string tag, string name) where T : BaseShootingController, new()
    {
        // A position beyond the container's children, or a missing container, puts the car at the
        // world origin, turned half round, rather than failing.
        var car = _listCarsSpawnPos.ElementAtOrDefault(gridPosition) is { } start
            ? template.Instantiate(start.Position, start.Rotation)
            : template.Instantiate(Vector3.Zero, Quaternion.Around(Vector3.Up, 180f));
        car.Name = name;
        // CheckPointTrigger compares this tag on the root object to tell the player from
        // opponents.
        car.Tag = tag;
        return car.Add<T>();
    }

    AIShootingController CreateEnemy(Template template, int gridPosition, int number)
    {
        var enemy = PutOnGrid<AIShootingController>(template, gridPosition, GameTag.Enemy, $"{template.Name}_AI_{number}");
        enemy.SetUpData(CarIdOf(template), _increEnemyId++);
        return enemy;
    }

    AIShootingController Enlist(AIShootingController enemy, CarLooks looks, int nitroFactor)
    {
        enemy.Require<CarPropsComponent>().Wear(enemy.CarId, looks);
        After(RadarDelay, enemy.OnEnableRadar);
        enemy.GameObject.Add<AIRacingController>(driver =>
            (driver.IsBot, driver.percentNitroBonus) = (true, nitroFactor));
        // From here on GetCarById can find the car; until then it reports the id as unknown.
        _listEnemies.Add(enemy);
        return enemy;
    }
}

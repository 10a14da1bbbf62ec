/*
 * Carries a race from loading to the start signal, then keeps its cars ranked. OnStart settles the
 * mode, and the SpawnCars routine places the player, then the opponents, then starts the cinematic
 * and the countdown that ends in StartRace. The car list is shared state: spawning fills it,
 * OnAfterFrame sorts it, and the minimap, cameras and cars read from it. Elimination races
 * continue in the other half of this class, which StartRace sets going after the warm-up.
 */
namespace Tarvolt.Game;

/// <summary>
/// Runs one race: spawns the cars, counts down and keeps the ranking. When a car has finished or died is for its own
/// <see cref="BaseRacingController"/> to say.
/// </summary>
public sealed partial class GameController : ManualSingletonMono<GameController>
{
    public const float PhysicsStep = 0.01f;
    const int QuickMatchOpponents = 5;
    const float SpawnPause = 0.5f;
    const float RadarDelay = 1f;

    public WayPointsManager waypointsManager = null!;
    public short countdownStartGame = 6;
    /// <summary>
    /// Compared for equality with the countdown, which shows 5 first and 0 last, so only a value
    /// from 0 to 5 brings up the boost button.
    /// </summary>
    public int timeActiveBoostButton = 2;

    readonly List<BaseRacingController> _racingCarList = [];
    CameraController? _mainCamera;
    PlayerRacingController? _playerRacingController;

    public bool IsGameStart { get; private set; }
    public GameMode CurrentGameMode { get; private set; }
    public PlayerShootingController? PlayerShootingController { get; private set; }
    public BaseRacingController? PlayerRacingController => _playerRacingController;

    /// <summary>Every car of the race in rank order. It is sorted in place after each frame.</summary>
    public List<BaseRacingController> RacingCarList => _racingCarList;

    public int LivingCarCount
    {
        get
        {
            // IsDie is a number, 0 for a living car and 1 for a dead one, so each car adds 1 or 0.
            int living = 0;
            foreach (var car in _racingCarList) living += 1 - car.IsDie;
            return living;
        }
    }

    public ControlUIBase? CurrentUIControl
    {
        get;
        set
        {
            field = value;
            // The controls and the player's car may turn up in either order. This setter and
            // SpawnPlayer both connect them, so whichever comes last completes the link.
            EnablePlayerControl();
        }
    }

    static StoryDataManager Story => PlayerDataManager.Instance.StoryManager;

    public void EnablePlayerControl()
    {
        _playerRacingController?.EnableControl(CurrentUIControl);
        PlayerShootingController?.EnableControl(CurrentUIControl);
    }

    /// <summary>
    /// The index goes to the minimap only. The car's place in the list changes with its rank as
    /// soon as the list is sorted.
    /// </summary>
    public void AddRacingCar(BaseRacingController car, int index)
    {
        Log.Info($"AddRacingCar {car.GameObject.Name} at {index}");
        _racingCarList.Add(car);
        MiniMapManager.Existing?.SetupFolowObject(index, car.Transform);
    }

    /// <summary>
    /// Takes any car, not just the player's. A removed car also drops out of LivingCarCount, and so
    /// out of the ranks given to cars that die later.
    /// </summary>
    public void RemovePlayerInScene(BaseRacingController car)
    {
        MiniMapManager.Existing?.RemoveFollowOject(car);
        _racingCarList.Remove(car);
    }

    /// <summary>
    /// The index is a current rank counted from 0, so the same number can name another car a frame
    /// later. Null when it lies outside the list.
    /// </summary>
    public BaseRacingController? GetCarByIndex(int idx) => _racingCarList.ElementAtOrDefault(idx);

    /// <summary>To be asked once the dying car counts as dead.</summary>
    public int GetRankOnDie() => LivingCarCount + 1;

    public void PlayStartCinematic() => _mainCamera?.PlayStartCinematic();

    /// <summary>An insertion sort: it is stable, allocates nothing, and the list is nearly always in order already.</summary>
    public void SortRacingCarListByRank()
    {
        var cars = _racingCarList;
        for (int next = 1; next < cars.Count; next++)
        {
            // Moves a car forward only while its key is strictly smaller, so cars that tie keep
            // their order instead of swapping places each frame.
            for (int i = next; i > 0 && RankKey(cars[i]).CompareTo(RankKey(cars[i - 1])) < 0; i--)
                (cars[i], cars[i - 1]) = (cars[i - 1], cars[i]);
        }
    }

    /// <summary>
    /// Called once a second. From 6 it shows 5, 4, 3, 2, 1, 0; the boost button comes at 2, and the
    /// race starts on the call that reaches 0.
    /// </summary>
    public void CountdownStartGame()
    {
        countdownStartGame--;
        MainGameUIManager.Existing?.ShowCountdownGameStart(countdownStartGame);
        if (countdownStartGame == timeActiveBoostButton) MainGameUIManager.Existing?.ShowStartBoost();
        if (countdownStartGame <= 0) StartRace();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.PhysicsStep = PhysicsStep;
        _mainCamera = Scenes.Find<CameraController>();
    }

    protected override void OnStart()
    {
        if (Story.IsStoryMode)
        {
            // The node has to be known before anything spawns, since it decides the mode and the
            // opponents. A quick match skips this block and stays in GameMode.None.
            if (VelkConfigManager.configStoryNode.GetConfigByID(Story.CurrentNodeId) is not { } node)
            {
                AbandonRace($"There is no campaign node {Story.CurrentNodeId}.");
                return;
            }

            CurrentGameMode = node.GameMode;
            SetUpMode();
        }

        bool hasCoinsOnTrack = CurrentGameMode == GameMode.None && TutorialManager.isCompletedTutorial;
        SpawnManager.Instance.currencySpawnPosContainer?.SetActive(hasCoinsOnTrack);
        StartRoutine(SpawnCars());
    }

    protected override void OnAfterFrame() => SortRacingCarListByRank();

    /// <summary>
    /// Smaller sorts first: living before dead, then the lower final ranking, the higher score and
    /// the shorter way to the next checkpoint. The score is negated for this: 7 and 5 become -7 and
    /// -5, which puts the car with 7 ahead.
    /// </summary>
    static (int, int, int, float) RankKey(BaseRacingController car) =>
        (car.IsDie, car.FinalRanking, -car.Score, car.DistanceToNextCheckPoint);

    /// <summary>Without this the loading cover would wait for ever for a race that cannot begin.</summary>
    static void AbandonRace(string reason)
    {
        Log.Error(reason);
        Story.ClearSelectedData();
        VelkSceneManager.Existing?.ChangeScene(SceneName.Garage);
    }

    void SetUpMode()
    {
        if (CurrentGameMode == GameMode.Elimination) StartRoutine(OnceStarted(() => ShowEliminationPanel(true)));
        if (CurrentGameMode != GameMode.Rush) return;
        SpawnManager.Instance.itemSpawnPosContainer?.SetActive(false);
        // The control is looked up when the race starts, not now, because it may not have been set
        // yet.
        StartRoutine(OnceStarted(() => CurrentUIControl?.HideWeaponSlot()));
    }

    IEnumerator<Wait> OnceStarted(Action action)
    {
        yield return Wait.Until(() => IsGameStart);
        action();
    }

    IEnumerator<Wait> SpawnCars()
    {
        if (!DataManager.Instance.IsDataLoaded || !SpawnPlayer()) yield break;
        yield return Wait.Seconds(SpawnPause);
        SpawnOpponents();
        yield return Wait.Seconds(SpawnPause);

        PlayStartCinematic();
        // Skipped when the race is already running or the count is used up, so that StartRace is
        // not called a second time.
        if (!IsGameStart && countdownStartGame >= 1) Every(1f, 1f, CountdownStartGame);
        VelkSceneManager.Existing?.OnFinishedLoadData();
    }

    /// <summary>
    /// False means the race was abandoned, and SpawnCars then stops before any opponent appears.
    /// </summary>
    bool SpawnPlayer()
    {
        int carId = PlayerDataManager.Instance.Inventory.GetSelectedCar();
        PlayerShootingController = SpawnManager.Instance.SpawnPlayer(carId);
        if (PlayerShootingController is not { GameObject: var car })
        {
            AbandonRace($"The selected car {carId} cannot be spawned.");
            return false;
        }

        _mainCamera?.kartCamera.Initialize(car.Require<Kart>());
        // Has to be assigned before EnablePlayerControl, which passes over a missing controller
        // without a word.
        _playerRacingController = car.Add<PlayerRacingController>();
        AddRacingCar(_playerRacingController, 0);
        EnablePlayerControl();
        if (!TutorialManager.isCompletedTutorial) TutorialController.Existing?.SetCarController(_playerRacingController);
        return true;
    }

    void SpawnOpponents()
    {
        var spawner = SpawnManager.Instance;
        if (Story.IsStoryMode) spawner.SpawnStoryModeEnemies(Story.CurrentNodeId);
        else spawner.SpawnRandomEnemies(QuickMatchOpponents);
        // The player holds minimap index 0, so the opponents start at 1.
        foreach (var (index, opponent) in spawner.ListEnemies.Index())
            AddRacingCar(opponent.Require<AIRacingController>(), index + 1);
    }

    void StartRace()
    {
        MainGameUIManager.Existing?.StartGame();
        // StartGame must not add, remove or sort cars, because changing a list while foreach walks
        // it throws.
        foreach (var car in _racingCarList) car.StartGame();
        PlayerShootingController?.ActiveCameraRadar(RadarDelay);
        // Releases the routines that wait for the start, such as those from OnceStarted and the
        // opponents' start boost.
        IsGameStart = true;
        // Without this the countdown would go below 0 and start the race again every second.
        CancelTimedCalls(CountdownStartGame);
        // With a warm-up of 15 seconds and an interval of 20, the first car goes about 35 seconds
        // after the start.
        if (CurrentGameMode == GameMode.Elimination) After(warmUpTime, BeginEliminations);
    }
}

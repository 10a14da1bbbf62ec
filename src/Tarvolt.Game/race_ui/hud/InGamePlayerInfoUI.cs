/*
 * Connects the player's panel to the race. InitPlayerData subscribes the handlers for health and
 * pick-ups to the player's shooting controller, and OnDestroy takes them off again. Nitro and
 * speed lines are polled on each frame instead, the nitro from the racing controller and the lines
 * from a flag that SetUpWarpSpeedEffect sets.
 */
namespace Tarvolt.Game;

/// <summary>The player's panel: health, nitro, where a hit came from, speed lines, and what has been picked up.</summary>
public sealed partial class InGamePlayerInfoUI : ManualSingletonMono<InGamePlayerInfoUI>
{
    public const string HitArrowClip = "HitArrow";
    const float SpeedLineFadeSeconds = 0.2f;

    /// <summary>Its children are the arrows for a hit from the left, from the right, and from ahead or behind.</summary>
    public GameObject hitArrow = null!;

    /// <summary>The speed lines.</summary>
    public CanvasGroup windCutting = null!;

    public Slider nitroBar = null!;

    /// <summary>
    /// Null until the handlers are subscribed, so it also tells whether there is anything to undo.
    /// </summary>
    BaseShootingController? _player;
    bool _isBoosting;

    public void InitPlayerData()
    {
        var race = GameController.Instance;
        counters.SetActive(race.CurrentGameMode == GameMode.None && TutorialManager.isCompletedTutorial);
        // A repeated call must not subscribe twice, or each pick-up would be counted in twice. If
        // the player is not there yet, nothing is stored and a later call can still connect.
        if (_player is not null || race.PlayerShootingController is not { } player) return;

        _player = player;
        player.OnChangeHP += OnPlayerChangeHP;
        player.OnCoinChange += OnPlayerCoinChange;
        player.OnGemChange += OnPlayerGemChange;
        player.OnKubikChange += OnPlayerKubikChange;
        // The events report only changes, so the present health is shown by hand. If it is full,
        // this also starts the smoothing.
        OnPlayerChangeHP(player.CurrentHP, player.MaxHp);
    }

    /// <summary>
    /// The index follows the order of the arrow's children: 0 for left, 1 for right, 2 for ahead or
    /// behind.
    /// </summary>
    public void SetDamageDirection(int idx, bool isBroken) =>
        hitArrow.Transform.Child(idx).GameObject.Require<ClipPlayer>().Play(HitArrowClip);

    public void SetUpWarpSpeedEffect(bool condition) => _isBoosting = condition;

    protected override void OnStart() => (nitroBar.MaxValue, nitroBar.Value) = (BaseRacingController.FullNitroPercent, 0f);

    protected override void OnFrame()
    {
        SmoothHealth();
        nitroBar.Value = GameController.Existing?.PlayerRacingController?.NitroChargePercent ?? 0f;
        // A full fade takes 0.2 seconds at any frame rate: a frame of 0.02 seconds moves the alpha
        // by 0.1.
        windCutting.Alpha = Scalar.MoveTowards(windCutting.Alpha, _isBoosting ? 1f : 0f, Time.Delta / SpeedLineFadeSeconds);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_player is null) return;
        // The controller would otherwise keep calling a panel that has been destroyed.
        _player.OnChangeHP -= OnPlayerChangeHP;
        _player.OnCoinChange -= OnPlayerCoinChange;
        _player.OnGemChange -= OnPlayerGemChange;
        _player.OnKubikChange -= OnPlayerKubikChange;
    }
}

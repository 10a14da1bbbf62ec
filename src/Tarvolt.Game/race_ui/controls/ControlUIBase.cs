namespace Tarvolt.Game;

/// <summary>
/// One scheme of on-screen controls, which the player's car polls. It also shows the nitro and the weapon slots.
/// Only the scheme that the player has chosen stays active.
/// </summary>
public abstract class ControlUIBase : Component
{
    const float UnchargedIconAlpha = 50 / 255f;
    const float UnchargedBackAlpha = 10 / 255f;

    public ControlType controlType;
    public CustomControllerButton? lookBack;

    /// <summary>The fire buttons. This list and the next three have an entry for each weapon slot.</summary>
    public List<CustomControllerButton> weapons = [];

    public List<Image> iconsWeapons = [];
    public List<Image> iconsWeaponsCooldown = [];
    public List<Label> textWeaponsAmount = [];
    public CustomControllerButton nitroBoost = null!;
    public Image nitroIcon = null!;
    public Image nitroFullBG = null!;
    public GameObject nitroFx = null!;

    public virtual float GetHorizontalAxis => 0f;

    /// <summary>Full throttle, unless a scheme has pedals.</summary>
    public virtual float GetVerticalAxis => 1f;

    public virtual bool ControlInUse => false;
    public virtual bool DriftPressed => false;
    public virtual bool UseWeapon1 => weapons[0].ButtonIsPressed;
    public virtual bool UseWeapon2 => weapons[1].ButtonIsPressed;
    public bool UseNitro => nitroBoost.ButtonIsPressed;

    static PlayerShootingController? PlayerShootingController => GameController.Existing?.PlayerShootingController;
    static BaseRacingController? PlayerCarController => GameController.Existing?.PlayerRacingController;

    public void SetUpWeaponInfo(int idxSlot, Sprite? sprite, int amount, bool updateAmountOnly)
    {
        var icon = iconsWeapons[idxSlot];
        if (!updateAmountOnly && sprite is null) icon.Alpha = 0f;
        else if (!updateAmountOnly) icon.Sprite = sprite;

        textWeaponsAmount[idxSlot].Text = amount > 0 ? amount.ToString() : "";
        if (amount > 0) icon.Color = Color.White;
    }

    /// <param name="value">The share of the cooldown that is still to run.</param>
    public void MakeCooldownItem(int idxSlot, float value)
    {
        if (idxSlot >= iconsWeaponsCooldown.Count) return;
        var cooldown = iconsWeaponsCooldown[idxSlot];
        cooldown.FillAmount = value;
        cooldown.SetActive(cooldown.FillAmount > 0f);
    }

    public void HideWeaponSlot() => weapons.ForEach(button => button.SetActive(false));

    /// <summary>Left wins when both are held.</summary>
    protected static float Axis(bool left, bool right) => left ? -1f : right ? 1f : 0f;

    protected override void OnCreate()
    {
        GameSettingManager.Instance.OnControlChanged += OnControlChanged;
        lookBack?.onPointerDown += LookBack;
        lookBack?.onPointerUp += LookBack;
    }

    protected override void OnStart() => OnControlChanged(GameSettingManager.Instance.CurrentControlType);

    protected override void OnAfterFrame()
    {
        bool isFull = PlayerCarController?.NitroChargePercent >= BaseRacingController.FullNitroPercent;
        nitroIcon.Alpha = isFull ? 1f : UnchargedIconAlpha;
        nitroFullBG.Alpha = isFull ? 1f : UnchargedBackAlpha;
        nitroFx.SetActive(isFull);
    }

    protected override void OnDestroy() => GameSettingManager.Instance.OnControlChanged -= OnControlChanged;

    static void LookBack(PointerEvent pointer) => PlayerShootingController?.LookBackCamera();

    void OnControlChanged(ControlType type)
    {
        Log.Info("OnControlChanged " + type);
        GameObject.SetActive(type == controlType);
        if (type == controlType) GameController.Instance.CurrentUIControl = this;
    }
}

/*
 * Applies collected items to the car. The car's event hub raises an event that reaches OnGetItem,
 * which a subclass may extend, and HandleGetItem chooses the effect by item type. A used item goes
 * through Consume, which has the spawner destroy it; one that cannot be used goes through
 * LeaveOnTrack, so that another car can still take it. The three running totals report each
 * assignment through their events.
 */
namespace Tarvolt.Game;

// Pick-ups: item boxes, coins, gems, nitro and medikits.
public abstract partial class BaseShootingController
{
    const float PickUpAnimationSeconds = 0.5f;

    readonly WeaponLottery _lottery = new();

    /// <summary>The race's total so far, and whether it is above 0.</summary>
    public event Action<int, bool>? OnCoinChange, OnGemChange, OnKubikChange;

    public int CoinCollectValue
    {
        get;
        set => SetCollected(ref field, value, OnCoinChange);
    }

    public int GemCollectValue
    {
        get;
        set => SetCollected(ref field, value, OnGemChange);
    }

    public int KubikCollectValue
    {
        get;
        set => SetCollected(ref field, value, OnKubikChange);
    }

    protected virtual void OnGetItem(BaseItem collectedItem) => HandleGetItem(collectedItem);

    /// <summary>
    /// Takes the property's backing field by ref, so one helper serves all three totals. The stored
    /// total cannot fall below 0, and listeners are called even when the value has not changed.
    /// </summary>
    static void SetCollected(ref int total, int value, Action<int, bool>? changed)
    {
        total = Math.Max(value, 0);
        changed?.Invoke(value, value > 0);
    }

    /// <summary>The hub has marked the item as taken, which would make it dead for every car from now on.</summary>
    static void LeaveOnTrack(BaseItem item) => item.isDespawn = false;

    void HandleGetItem(BaseItem item)
    {
        // Health can reach 0 before OnDie sets IsDie, since destruction waits for the event hub,
        // so both are tested.
        if (IsDie || CurrentHP < 1)
        {
            LeaveOnTrack(item);
            return;
        }

        switch (item.itemType)
        {
            case ItemType.ItemBox:
                OpenBox(item);
                break;
            case ItemType.Coin:
                CoinCollectValue += item.rewardValue;
                Consume(item, AudioName.CollectCoin, "CollectCoin");
                break;
            case ItemType.Gem:
                GemCollectValue += item.rewardValue;
                Consume(item, AudioName.CollectGem, "CollectGem");
                break;
            case ItemType.Nitro:
                TakeNitro(item);
                break;
            case ItemType.Medikit:
                // Whole-number arithmetic, multiplied before dividing: 25 percent of 1250 is 31250
                // / 100 = 312. Heal stops at MaxHp, and the kit is used up even if nothing was
                // gained.
                Heal(item.recoverHpPercent * MaxHp / 100);
                Consume(item, AudioName.Heal);
                CarProps.PlayGetHealFX();
                break;
        }
    }

    void OpenBox(BaseItem box)
    {
        int weaponId = _lottery.RandomWeaponFromBox(GetListOfSelectedWeapon(), WeaponSlots.Values);
        if (weaponId == WeaponLottery.Nothing) Log.Error("random wrong item id!!!");
        // This lookup decides the outcome: an id without a row leaves the box for others.
        if (VelkConfigManager.configWeaponStats.GetItemByID(weaponId) is not { prefabWeapon: var weapon })
        {
            LeaveOnTrack(box);
            return;
        }

        // The box is spent even when both slots are full.
        Consume(box, AudioName.CollectItemBox, "absorb_item");
        if (CarProps.weaponController.CanGetItem(weapon) && AddWeaponPrefab(weapon, 0) < 0) Log.Error("Cannot add weapon");
    }

    void TakeNitro(BaseItem bottle)
    {
        if (bottle.nitroPercentCharge <= 0f)
        {
            LeaveOnTrack(bottle);
            return;
        }

        // With nitroDriftCharge at 25, a bottle worth 50 charges 2.
        RacingController?.ChargeNitro(bottle.nitroPercentCharge / VelkConfigManager.configGameLogic.record.nitroDriftCharge);
        // Placed before Consume, which destroys the bottle whose transform the effect needs.
        Pools.Get(DefinedPoolName.EFFECTS).Take(CombatEffects.GetNitro, bottle.Transform);
        Consume(bottle, AudioName.CollectNitro);
    }

    void Consume(BaseItem item, AudioName sound, string? animation = null)
    {
        if (Uid == Combatants.PlayerUid) AudioManager.Existing?.PlaySFX(sound);
        if (animation is not null && item.GetInChildren<ClipPlayer>() is { } animator)
        {
            animator.Play(animation);
            // The item stays for half a second so that its clip can be seen; without a clip player
            // it goes at once.
            After(PickUpAnimationSeconds, Remove);
        }
        else
        {
            Remove();
        }

        void Remove() => SpawnManager.Existing?.DestroyItem(item);
    }
}

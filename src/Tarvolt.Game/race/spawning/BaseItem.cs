namespace Tarvolt.Game;

/// <summary>A pick-up point. It stays in the scene; what the player sees is a pooled object placed under it.</summary>
public sealed class BaseItem : Component
{
    /// <summary>A value that is no enumerator is the id of a chest.</summary>
    public ItemType itemType;

    public float timeSpawn = 3f;
    public ushort recoverHpPercent = 10;
    public float nitroPercentCharge;

    /// <summary>A dropped pick-up is never put back.</summary>
    public bool isDropItem;

    /// <summary>Taken, and not back yet.</summary>
    public bool isDespawn;

    public int rewardValue;
    public Transform? itemObj;
    public Vector3 spawnPos;
    public Quaternion spawnRotate = Quaternion.Identity;

    public bool ComesBack => !isDropItem && itemType is not (ItemType.Coin or ItemType.Gem);

    public void SetItemGeneralProperties(BaseItem item) =>
        (timeSpawn, spawnPos, spawnRotate) = (item.timeSpawn, item.spawnPos, item.spawnRotate);

    protected override void OnCreate()
    {
        string key = ItemID.IsKubik((int)itemType) ? "Kubik" : itemType.ToString();
        rewardValue = VelkConfigManager.configCurrencyCollect.GetConfigCollectCurrency(key)?.rewardValue ?? 0;
    }
}

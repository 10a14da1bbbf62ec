namespace Tarvolt.Game;

// Pick-ups: each point shows a pooled object named after its kind, which comes back some seconds after it was taken.
public sealed partial class SpawnManager
{
    /// <summary>Its children are the points of item boxes, nitro and medikits.</summary>
    public GameObject? itemSpawnPosContainer;

    /// <summary>Its children are the points of coins and gems.</summary>
    public GameObject? currencySpawnPosContainer;

    /// <summary>Puts a taken pick-up away. One that comes back does so where it was taken.</summary>
    public void DestroyItem(BaseItem item)
    {
        if (item.itemObj is not { } shown) return;
        var takenAt = shown.Position;
        item.itemObj = null;
        shown.GameObject.ReturnToPool();
        if (item.ComesBack) After(item.timeSpawn, () => Show(item, takenAt));
    }

    static void Show(BaseItem point, Vector3 position)
    {
        point.itemObj = Pools.Get(DefinedPoolName.ITEM).Take(point.itemType.ToString(), point.Transform)?.Transform;
        point.itemObj?.Place(position, Quaternion.Identity);
        point.isDespawn = false;
    }

    void PlacePickUps()
    {
        if (itemSpawnPosContainer is null) Log.Error("MisSpawnEnemysing Item Spawn Pos Container!");
        else StartRoutine(Fill(itemSpawnPosContainer));
        if (currencySpawnPosContainer is { IsActive: true }) StartRoutine(Fill(currencySpawnPosContainer));
    }

    /// <summary>A frame late, by when the race has switched off the pick-ups that its mode does without.</summary>
    static IEnumerator<Wait> Fill(GameObject container)
    {
        yield return Wait.NextFrame;
        if (!container.IsActive) yield break;
        foreach (var point in container.GetAllInChildren<BaseItem>())
        {
            point.spawnPos = point.Transform.Position;
            point.spawnRotate = point.Transform.Rotation;
            Show(point, point.spawnPos);
        }
    }
}

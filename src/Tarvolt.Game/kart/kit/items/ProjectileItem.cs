namespace Tarvolt.Game;

/// <summary>Launches a projectile from the kart that uses it.</summary>
public sealed class ProjectileItem : Item
{
    public Template? itemPrefab;

    /// <summary>In the kart's frame.</summary>
    public Vector3 spawnOffset;

    /// <summary>The last one launched.</summary>
    public GameObject? spawnedItem { get; private set; }

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (itemPrefab is null) return;
        spawnedItem = itemPrefab.Instantiate(props.castPoint + props.castRotation * spawnOffset, props.castRotation);
        spawnedItem.Get<SpawnedProjectileItem>()?.Initialize(castProps);
    }

    public override void Deactivate()
    {
        spawnedItem.OrNull()?.Destroy();
        spawnedItem = null;
    }
}

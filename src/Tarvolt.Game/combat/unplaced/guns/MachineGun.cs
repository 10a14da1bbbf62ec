namespace Tarvolt.Game;

/// <summary>Fires single shots from its muzzle until it overheats.</summary>
public sealed class MachineGun : OverheatingGun
{
    const float RefillSeconds = 500f;
    const ushort FullBelt = 50000;

    public override bool Fire(
        Vector3 position, Quaternion dir, Transform? target, IReadOnlyList<Collider>? listIgnoreCols = null,
        bool isCriticalDamage = false, Transform? cameraRadar = null, float carSpeed = 0f)
    {
        // A press that the cooldown refuses neither heats the gun nor counts as a shot.
        if (IsOverheated || !base.Fire(bullet.Transform.Position, dir, target, listIgnoreCols)) return false;
        HeatUp();
        return true;
    }

    protected override void OnStart() => Every(RefillSeconds, RefillSeconds, () => RefillAmmo(FullBelt));
}

namespace Tarvolt.Game;

/// <summary>The player's aim: the opponents in a cone in front of the camera.</summary>
public sealed class CameraRadar : Component
{
    /// <summary>The smallest cosine between the camera's forward axis and a target.</summary>
    public float aimDirection = 0.5f;

    public float distanceLock = 500f;

    FindTarget? _finder;

    /// <summary>Notes who the opponents are. Until then there are no targets.</summary>
    public void ActiveRadar(bool isActive)
    {
        _finder = isActive ? new FindTarget() : null;
        _finder?.FindTargetByTag(GameTag.Enemy);
    }

    /// <summary>Replaces what is in the list with the targets, nearest first.</summary>
    public void GetListTarget(List<Transform> targets)
    {
        targets.Clear();
        if (_finder?.FindTargetByTag(GameTag.Enemy) is not { } enemies) return;
        foreach (var enemy in enemies.targets)
        {
            if (!IsInSight(enemy)) continue;
            int place = targets.Count;
            while (place > 0 && DistanceTo(targets[place - 1]) > DistanceTo(enemy.Transform)) place--;
            targets.Insert(place, enemy.Transform);
        }
    }

    /// <summary>The nearest target, if there is one.</summary>
    public Transform? GetTarget()
    {
        List<Transform> targets = [];
        GetListTarget(targets);
        return targets.FirstOrDefault();
    }

    float DistanceTo(Transform car) => Vector3.Distance(car.Position, Transform.Position);

    bool IsInSight(GameObject enemy) =>
        enemy.Exists() && enemy.IsActiveInHierarchy && enemy.Get<BaseShootingController>() is not { IsGhost: true }
        && Vector3.Dot((enemy.Transform.Position - Transform.Position).Normalized, Transform.Forward) >= aimDirection
        && DistanceTo(enemy.Transform) < distanceLock;
}

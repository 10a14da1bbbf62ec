namespace Tarvolt.Game;

public partial class SpawnedProjectileItem
{
    /// <summary>How fast it turns towards its target; 0 for one that does not home.</summary>
    public float homingAccuracy = 10f;

    /// <summary>Looks for karts at launch, rather than take those that its item knows of.</summary>
    public bool fetchKartsDuringSpawn;

    /// <summary>Prefers the kart most nearly ahead to the nearest.</summary>
    public bool prioritizeKartsInFront = true;

    /// <summary>The least cosine of the angle off its heading at which it sees a kart.</summary>
    public float minHomingAngle;
    public float maxHomingDist = 30f;
    public bool useLineOfSight = true;
    public LayerMask lineOfSightMask = LayerMask.Of(0);
    public bool findTargetWhileActive = true;

    public Kart? targetKart { get; private set; }

    public virtual void SetHomingTarget(Kart? kart) => targetKart = kart;

    public virtual void FindHomingTarget()
    {
        if (homingAccuracy <= 0f || _castProps.allKarts is not { } karts) return;

        float best = float.NegativeInfinity;
        for (int i = 0; i < karts.Count; i++)
        {
            float appeal = AppealOf(karts[i]);
            if (appeal > best) (best, targetKart) = (appeal, karts[i]);
        }
    }

    /// <summary>Higher is a better target; minus infinity is none.</summary>
    float AppealOf(Kart kart)
    {
        if (!kart.Exists() || kart == _castProps.castKart) return float.NegativeInfinity;

        var position = kart.Transform.Position;
        float distance = Vector3.Distance(Transform.Position, position);
        float alignment = Vector3.Dot((position - _castProps.castPoint).Normalized, _moveDir);
        if (distance > maxHomingDist || alignment < minHomingAngle) return float.NegativeInfinity;
        if (useLineOfSight && Physics.CastLine(Transform.Position, position, lineOfSightMask, out _))
            return float.NegativeInfinity;
        return prioritizeKartsInFront ? alignment : -distance;
    }

    void TurnTowardsTarget()
    {
        if (homingAccuracy <= 0f || !targetKart.Exists()) return;
        var toTarget = (targetKart.Transform.Position - Transform.Position).Normalized;
        _moveDir = Vector3.BlendArc(_moveDir, toTarget, homingAccuracy * Time.Delta);
    }
}

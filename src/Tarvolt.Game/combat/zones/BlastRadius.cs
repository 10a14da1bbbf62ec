namespace Tarvolt.Game;

/// <summary>
/// Lays the part of a hit effect that shows its reach on the ground, at the size that the weapon's level gives it.
/// </summary>
public sealed class BlastRadius : Component
{
    const float LargestInGarage = 3.5f;
    const float GroundReach = 5f;

    static readonly LayerMask Track = LayerMask.Of(GameLayer.Map);

    /// <summary>Made for a radius of one metre.</summary>
    public Transform scaled = null!;

    /// <summary>The trigger of a zone that lingers.</summary>
    public SphereCollider? trigger;

    /// <summary>How much of the blast's radius that zone covers.</summary>
    public float share = 1f;

    public void Show(float blastRadius)
    {
        float radius = blastRadius * share;
        if (Scenes.Current == SceneName.Garage) radius = MathF.Min(radius, LargestInGarage);
        scaled.LocalScale = new Vector3(radius);
        trigger?.Radius = radius;

        if (Physics.CastRay(Transform.Position + Vector3.Up, Vector3.Down, GroundReach, Track, out var ground))
            scaled.Place(ground.Point, Quaternion.FromTo(Vector3.Up, ground.Normal));
        else
            scaled.Place(Transform.Position, Quaternion.Identity);
    }
}

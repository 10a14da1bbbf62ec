namespace Tarvolt.Game;

/// <summary>Sizes the part of a hit effect that shows how far it reaches, which grows with the weapon's level.</summary>
public sealed class BlastRadius : Component
{
    /// <summary>Made for a radius of one metre.</summary>
    public Transform scaled = null!;

    /// <summary>The trigger of a zone that lingers.</summary>
    public SphereCollider? trigger;

    /// <summary>How much of the blast's radius that zone covers.</summary>
    public float share = 1f;

    /// <summary>The garage has no room for the real thing.</summary>
    public float largestInGarage = 3.5f;

    public void Show(float blastRadius)
    {
        float radius = blastRadius * share;
        if (Scenes.Current == SceneName.Garage) radius = MathF.Min(radius, largestInGarage);
        scaled.LocalScale = new Vector3(radius);
        trigger?.Radius = radius;
    }
}

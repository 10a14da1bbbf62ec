namespace Tarvolt.Game;

/// <summary>One kind of ground: how a kart drives on it, and how it looks and sounds under the tires.</summary>
public sealed class GroundSurfacePreset : Asset
{
    /// <summary>Multiplies sideways grip and drive.</summary>
    public float friction = 1f;

    /// <summary>Takes the grip from the collider's material instead.</summary>
    public bool useColliderFriction;

    /// <summary>Multiplies the top speed.</summary>
    public float speed = 1f;

    /// <summary>Loose ground: wheels slide and leave marks on it even when they only roll.</summary>
    public bool alwaysSlide;

    public Material? tireMarkMaterial;
    public AudioClip? tireSnd;
}

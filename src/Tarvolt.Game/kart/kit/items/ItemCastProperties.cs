namespace Tarvolt.Game;

/// <summary>Who used an item, where, and how they were moving.</summary>
public readonly record struct ItemCastProperties(
    Kart? castKart,
    IReadOnlyList<Kart>? allKarts,
    Vector3 castKartVelocity,
    Vector3 castPoint,
    Quaternion castRotation,
    Vector3 castDirection,
    float castSpeed,
    Collider? castCollider);

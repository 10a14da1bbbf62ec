namespace Tarvolt.Game;

/// <summary>Where one projectile starts, and what it is told about the car that fires it.</summary>
/// <param name="OwnColliders">What it passes through.</param>
/// <param name="CameraRadar">The player's camera, whose heading it takes.</param>
public readonly record struct Shot(
    Vector3 Position, Quaternion Direction, Transform? Target, IReadOnlyList<Collider>? OwnColliders,
    Transform? CameraRadar = null, float CarSpeed = 0f);

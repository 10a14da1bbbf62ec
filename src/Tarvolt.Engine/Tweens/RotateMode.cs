namespace Tarvolt.Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>As the rotation to reach, each angle by the shorter way round.</summary>
    Fast,

    /// <summary>As the rotation to reach, with any full turns that the angles hold.</summary>
    FastBeyond360,

    /// <summary>As a turn to add about the world's axes.</summary>
    WorldAxisAdd,

    /// <summary>As a turn to add about the object's own axes.</summary>
    LocalAxisAdd,
}

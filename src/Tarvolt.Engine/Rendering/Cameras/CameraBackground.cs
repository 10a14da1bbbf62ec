namespace Tarvolt.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>What the cameras before it drew.</summary>
    Keep,
}

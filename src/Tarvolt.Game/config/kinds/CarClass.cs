namespace Tarvolt.Game;

/// <summary>Weight class: light cars are quick and frail, heavy ones slow and tough.</summary>
public enum CarClass
{
    Light = 1,
    Medium = 2,
    Heavy = 3,
}

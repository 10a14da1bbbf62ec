namespace Tarvolt.Game;

/// <summary>Sound effect or background music; each has its own mute setting.</summary>
public enum AudioType
{
    SFX = 0,
    BGM = 1,
}

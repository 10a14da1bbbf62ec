namespace Tarvolt.Game;

/// <summary>Gives the scene a flat ambient light.</summary>
public sealed class LightSetting : Component
{
    public Color ambientColor;

    protected override void OnCreate() =>
        Lighting.Current = Lighting.Current with { SkyAmbient = ambientColor, GroundAmbient = ambientColor };
}

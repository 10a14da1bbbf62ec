namespace Tarvolt.Engine;

/// <summary>Which way the screen is longer.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

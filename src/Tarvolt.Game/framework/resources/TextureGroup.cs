namespace Tarvolt.Game;

/// <summary>The families of car textures that are looked up by name.</summary>
public enum TextureGroup
{
    Flake,
    Decal,
}

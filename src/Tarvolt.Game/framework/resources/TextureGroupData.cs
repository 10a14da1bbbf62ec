namespace Tarvolt.Game;

/// <summary>A group of textures and the resource folder that holds them.</summary>
public sealed record TextureGroupData(TextureGroup type, string folder)
{
    /// <summary>Empty until <see cref="ResourceManager.LoadTexturesData"/> has run.</summary>
    public List<Texture> textures = [];
}

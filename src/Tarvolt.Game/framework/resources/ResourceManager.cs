namespace Tarvolt.Game;

/// <summary>Finds the game's sprites, decals and flakes by name. What is missing is logged and gives null.</summary>
public sealed class ResourceManager : SpriteLibrary<ResourceManager, AtlasName>
{
    public List<TextureGroupData> listTexturesData = [];

    public void LoadTexturesData()
    {
        foreach (var group in listTexturesData) group.textures = Assets.LoadAll<Texture>(group.folder);
    }

    public Texture? GetTextureByName(TextureGroup type, string name)
    {
        if (listTexturesData.Find(group => group.type == type) is not { } found)
        {
            Log.Error($"Could not find texture group {type}. Pls add to ResourceManager");
            return null;
        }

        var texture = found.textures.Find(candidate => candidate.Name == name);
        if (texture is null) Log.Error($"Could not find texture {name}. Pls check resource data");
        return texture;
    }
}

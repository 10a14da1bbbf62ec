// A namespace of its own, since the game's resource manager and atlas names took over these names.
namespace Vorn.Utils.Older;

/// <summary>The atlases of the framework's first resource manager.</summary>
public enum AtlasName
{
    Common,
    Cards,
    Cars,
    PowerUps,
}

/// <summary>The framework's first resource manager, which finds only sprites.</summary>
public sealed class ResourceManager : Tarvolt.Game.SpriteLibrary<ResourceManager, AtlasName>;

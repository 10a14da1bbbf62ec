namespace Tarvolt.Game;

/// <summary>A manager that finds sprites in atlases named by an enumeration.</summary>
public abstract class SpriteLibrary<TManager, TName> : ManualSingletonMono<TManager>
    where TManager : Component where TName : struct, Enum
{
    /// <summary>Of two entries with one name, the first is used.</summary>
    public List<SpriteAtlasData<TName>> listAtlasData = [];

    public Sprite? GetSpriteByName(TName atlasName, string spriteName)
    {
        foreach (var (name, atlas) in listAtlasData)
        {
            if (!EqualityComparer<TName>.Default.Equals(name, atlasName)) continue;
            var sprite = atlas.Find(spriteName);
            if (sprite is null) Log.Error($"Cannot find sprite {spriteName} in atlas {atlasName}");
            return sprite;
        }

        Log.Error($"Cannot find atlas {atlasName}");
        return null;
    }
}

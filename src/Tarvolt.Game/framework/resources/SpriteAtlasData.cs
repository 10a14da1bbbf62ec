namespace Tarvolt.Game;

/// <summary>A sprite atlas and the name by which it is asked for.</summary>
public sealed record SpriteAtlasData<TName>(TName name, SpriteAtlas atlas) where TName : struct, Enum;

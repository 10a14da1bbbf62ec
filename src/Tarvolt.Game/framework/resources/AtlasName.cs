namespace Tarvolt.Game;

/// <summary>The game's sprite atlases.</summary>
public enum AtlasName
{
    Common,
    Cards,
    Cars,
    Weapons,
    Customize,
    Shop,
    NPC,
    Map,
}

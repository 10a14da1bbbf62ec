/*
 * Gives each pool name one shared spelling; HUD_TEXT is the constant whose value says more than
 * its identifier, so use the constant.
 */
namespace Tarvolt.Game;

/// <summary>The names of the game's object pools.</summary>
public static class DefinedPoolName
{
    public const string PROJECTILES = "Projectiles";
    public const string MUZZLES = "Muzzles";
    public const string COLLIDE_HIT = "CollideHit";
    public const string ITEM = "Item";
    public const string EFFECTS = "Effects";
    public const string HUD_TEXT = "HUDTextManager";
    public const string CARS = "Cars";
    public const string UI = "UI";
}

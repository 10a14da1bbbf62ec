namespace Tarvolt.Game;

/// <summary>The kind of effect that an <see cref="AutoDestroy"/> removes, which decides how it goes.</summary>
public enum TypeDestroy
{
    NONE,
    MUZZLE,
    COLLIDEHIT,
    GET_ITEM_FX,
    EFFECT,
    TEXT,
}

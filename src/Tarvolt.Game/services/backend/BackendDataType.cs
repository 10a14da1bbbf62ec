namespace Tarvolt.Game;

/// <summary>What a push message is about; given by its name or its number.</summary>
public enum BackendDataType
{
    None,
    SpecialOffer,
    Gift,
}

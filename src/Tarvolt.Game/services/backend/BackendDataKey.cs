namespace Tarvolt.Game;

/// <summary>The keys of a push message, by name.</summary>
public enum BackendDataKey
{
    Type,
    OfferId,
    End,
    Sale,
    Reward,
    Days,
}

namespace Tarvolt.Game;

/// <summary>What is reported about the player, sent by name.</summary>
public enum AnalyticUserProp
{
    level,
    rank,
    country,
    language,
    value,
    uid,
    nickname,
    membership,
    source,
    gem,
    coin,
}

namespace Tarvolt.Game;

/// <summary>The game's own event parameters, sent by name.</summary>
public enum AnalyticParam
{
    id,
    type,
    name,
    value,
    context,
    achievement_id,
}

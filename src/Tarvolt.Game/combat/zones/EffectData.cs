namespace Tarvolt.Game;

/// <summary>A timed zone: whose it is, whether it holds cars (a drag above 0), and for how many seconds it lasts.</summary>
public readonly record struct EffectData(uint ownerId, float dragSlowDown, float timeDestroy);

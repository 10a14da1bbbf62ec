namespace Tarvolt.Game;

/// <summary>A trigger that boosts the karts that drive through it.</summary>
public sealed class BoostPad : Component
{
    /// <summary>Boost reserve given once, or each second by a continuous pad.</summary>
    public float boostAmount = 1f;

    /// <summary>Speed added at once; a continuous pad adds none.</summary>
    public float boostForce = 1f;

    /// <summary>Seconds before a pad fires again for the same kart.</summary>
    public float delayInterval = 1f;

    public bool continuous;
}

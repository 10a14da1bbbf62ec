namespace Tarvolt.Game;

/// <summary>How a kart earns and keeps its boost.</summary>
public enum KartBoostType
{
    /// <summary>Drifting earns levels, which are released when the drift ends.</summary>
    DriftAuto = 0,
    DriftManual = 1,

    /// <summary>Boost is stored instead of burnt.</summary>
    Manual = 2,
}

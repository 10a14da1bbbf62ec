namespace Tarvolt.Game;

/// <summary>
/// Why a nitro is asked for. Only a charged nitro and a perfect start add a boost; the others just put out a fire.
/// </summary>
public enum NitroType
{
    None,
    DriftNitro,
    DashPadNitro,
    RampPadNitro,
    ChargeNitro,
    MissedLaunchNitro,
    StartBoost,
}

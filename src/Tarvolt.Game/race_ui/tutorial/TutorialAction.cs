namespace Tarvolt.Game;

/// <summary>What the tutorial waits for, in order. Nitro and item boxes compare against this order.</summary>
public enum TutorialAction
{
    None = -1,
    HitPlayBtn,
    NPCStartGame,
    NPCStartBoost,
    DisableItemBox,
    CheckpointSteering,
    CheckpointDriftRight,
    CheckpointDriftLeft,
    NPCChargeDrift,
    UseItem,
    EndFirstMatch,
    HitCampaign,
    HitPlayCampaign,
}

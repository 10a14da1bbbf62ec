namespace Tarvolt.Game;

/// <summary>What a video at a placement pays. The screen decides what the amount means: coins, a factor, matches.</summary>
public sealed record PlacementInfo(string placementName, string rewardName, int rewardAmount)
{
    /// <summary>Letter case counts.</summary>
    public bool Is(AdsPlacement placement) => placementName == placement.ToString();
}

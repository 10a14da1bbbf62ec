namespace Tarvolt.Game;

/// <summary>Passes on the payouts of rewarded videos while its object is active, so that a hidden screen hears none.</summary>
sealed class PayoutEar : Component
{
    public Action<PlacementInfo>? heard;

    protected override void OnEnable() => RewardedVideo.Paid += Hear;

    protected override void OnDisable() => RewardedVideo.Paid -= Hear;

    void Hear(PlacementInfo payout) => heard?.Invoke(payout);
}

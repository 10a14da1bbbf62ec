/*
 * Draws one calendar day from its data, framing and enlarging the current day's tile.
 */
namespace Tarvolt.Game;

/// <summary>One day of the login calendar.</summary>
public sealed class DailyRewardCardUI : Component
{
    public Image cardIcon = null!;
    public GameObject border = null!;
    public GameObject claimedLayer = null!;
    public Label dayNumber = null!;
    public Label amountReward = null!;

    /// <summary>The scale of today's tile.</summary>
    public Vector3 ScaleValue = new(1.2f, 1.2f, 1f);

    public void SetUpRewardUI(DailyRewardCardData rewardData)
    {
        IconRewardSetup(rewardData.itemID, rewardData.rewardID);
        dayNumber.Text = $"Day {rewardData.day}";
        amountReward.Text = $"{rewardData.amountItem}";
        border.SetActive(rewardData.isCurrentReward);
        // Other days are set back to normal size, because a recycled tile may have been today's
        // before.
        Transform.LocalScale = rewardData.isCurrentReward ? ScaleValue : Vector3.One;
        claimedLayer.SetActive(rewardData.rewardClaimed);
    }

    /// <summary>
    /// If there is no picture for the item, the sprite already on the tile stays.
    /// </summary>
    public void IconRewardSetup(int itemID, int dailyRewardID) =>
        cardIcon.Sprite = ItemLook.OfDailyReward(itemID, dailyRewardID) ?? cardIcon.Sprite;
}

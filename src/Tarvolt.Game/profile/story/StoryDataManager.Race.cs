using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// The campaign race under way, from the chapter map until the garage has paid its reward.
public sealed partial class StoryDataManager
{
    const int NoParkedReward = 0;

    int _rewardMultiplierByAds = 1;

    public bool IsStoryMode { get; private set; }
    public int CurrentChapter { get; private set; } = None;
    public int CurrentNodeIndex { get; private set; } = None;
    public int CurrentNodeId { get; private set; } = None;

    /// <summary>A node is started.</summary>
    public void SetSelectedNodeData(int chapter, int nodeIndex, int nodeID)
    {
        (CurrentChapter, CurrentNodeIndex, CurrentNodeId) = (chapter, nodeIndex, nodeID);
        IsStoryMode = true;
        CountPlayerRetryTime(nodeID);
    }

    /// <summary>The current node is won. True when that completed its chapter.</summary>
    public bool CompleteCurrentNode()
    {
        CompleteNode(CurrentChapter, CurrentNodeIndex);

        // Parked in the preferences, so that quitting before the garage does not lose the reward.
        Storage.Preferences.Set(PlayerPrefKey.StoryRewardData, CurrentNodeId);
        if (!IsChapterComplete(CurrentChapter)) return false;
        alreadyShowDialogue = false;
        previousPlayerSelectedGroup = None;
        return true;
    }

    /// <summary>Multiplies the currencies among the rewards of the node just won.</summary>
    public void SetAdsReward(int value) => _rewardMultiplierByAds = value;

    /// <summary>Grants the rewards of the node that was won last, if they are still owed.</summary>
    public void GetCurrentReward()
    {
        var nodeId = Storage.Preferences.GetInt(PlayerPrefKey.StoryRewardData, NoParkedReward);
        if (nodeId == NoParkedReward) return;
        if (configStoryNode.GetConfigByID(nodeId) is { } node) SetupReward(RewardData.Parse(node.Rewards));
        else Log.Error($"Cannot find story node {nodeId}");
        Storage.Preferences.Set(PlayerPrefKey.StoryRewardData, NoParkedReward);
    }

    public void ClearSelectedData()
    {
        IsStoryMode = false;
        CurrentChapter = CurrentNodeIndex = CurrentNodeId = None;
        _rewardMultiplierByAds = 1;
    }

    void SetupReward(List<RewardData> rewards)
    {
        // Coins must not fly across a chest that is being opened.
        var showCurrency = !rewards.Exists(reward => ItemID.IsKubik(reward.id));
        foreach (var (id, amount) in rewards)
            GetReward(id, amount, ItemID.IsCurrency(id) ? Math.Max(_rewardMultiplierByAds, 1) : 1, showCurrency);
    }

    static void GetReward(int id, int amount, int adsMultiply, bool showCurrency)
    {
        var player = PlayerDataManager.Instance;
        var source = adsMultiply > 1 ? RewardedVideo.Source(AdsPlacement.Story_Victory) : "StoryMode";
        if (ItemID.IsCurrency(id))
            player.Property.AddCurrency(id, Saturating.Times(amount, adsMultiply), source, save: true, showCurrency, CurrencyFrom.Campaign);
        else if (ItemID.IsKubik(id))
            RewardScreens.OpenChest((KubikType)id);
        else if (ItemID.IsCar(id) || ItemID.IsWeapon(id))
            RewardScreens.GrantCards(id, amount, source);
        else if (ItemID.IsCard(id) && player.Inventory.DrawOwnedItem(id) is { } drawn)
            RewardScreens.GrantCards(drawn, amount, source);
    }
}

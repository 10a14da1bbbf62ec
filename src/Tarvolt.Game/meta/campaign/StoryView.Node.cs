/*
 * Keeps the race chosen on the map and starts it. ShowNodeInfo stores the race and its fuel cost,
 * which OnClickPlayButton reads later. That click has to pass the checks in order (a race is
 * chosen, the stop is open, the fuel is enough) before the fuel is taken and StartRace records the
 * selection and changes the scene.
 */
using static Tarvolt.Game.AnalyticsManager;
using static Tarvolt.Game.StoryDataManager;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// The chosen race: its description and its start.
public sealed partial class StoryView
{
    public GameObject NodeInfoBox = null!;
    public Label title = null!;
    public Label objectiveContent = null!;
    public Image IC_FirstReward = null!;
    public Label firstRewardAmount = null!;
    public Image IC_SecondReward = null!;
    public Label secondRewardAmount = null!;
    public Button playButton = null!;
    public Label txt_fuelRequire = null!;

    int _curNodeIndex;
    int _curNodeID = None;
    int _fuelValue;

    public void ShowNodeInfo(int nodeID, int nodeIndex)
    {
        ResetSelectedUI();
        (_curNodeID, _curNodeIndex) = (nodeID, nodeIndex);
        // The choice is stored before this check, so a stop with no race left still replaces the
        // previous one, and the play button then does nothing.
        if (nodeID == None || configStoryNode.GetConfigByID(nodeID) is not { } node) return;

        _fuelValue = node.FuelRequire;
        txt_fuelRequire.Text = $"{_fuelValue}";
        title.Text = node.Mode;
        objectiveContent.Text = node.Objective.Trim('"');
        var rewards = RewardData.Parse(node.Rewards);
        ShowReward(rewards.ElementAtOrDefault(0), IC_FirstReward, firstRewardAmount);
        ShowReward(rewards.ElementAtOrDefault(1), IC_SecondReward, secondRewardAmount);
    }

    public void OnClickPlayButton()
    {
        // A click while the scene is changing is dropped here, before any fuel is taken.
        if (_curNodeID == None || VelkSceneManager.Instance.IsChanging || !IsNodeOpen()) return;
        if (!Player.Property.IsEnoughFuel(_fuelValue))
        {
            RewardScreens.ShowPopup(UIPopupName.FuelLimit);
            return;
        }

        // The fuel is taken before the refill is started, and this step is told not to save by
        // itself.
        Player.Property.SubFuel(_fuelValue, save: false);
        Player.Property.StartFuelRefill();
        StartRace();
    }

    static void ShowReward(RewardData? reward, Image icon, Label amount)
    {
        // The icon's parent is the whole reward slot, so a race with one reward hides the second
        // slot entirely.
        icon.Transform.Parent?.SetActive(reward is not null);
        if (reward is null) return;
        icon.Sprite = ItemLook.Icon(reward.id);
        amount.Text = $"x{reward.amount}";
    }

    /// <summary>Tells the player why, when it is not.</summary>
    bool IsNodeOpen()
    {
        bool isBoss = _curNodeIndex == BossNodeIndex;
        bool isWon = Story.IsNodeGroupComplete(_currentChapter, _curNodeIndex);
        bool isLocked = isBoss && !Story.IsBossFightAble(_currentChapter);
        if (isLocked) GarageMenu.Refuse("Complete all progress first");
        else if (isWon && !isBoss) GarageMenu.Refuse("U already complete this stage");
        // A boss already won is refused without a message, while other won stops get the one
        // above.
        return !isLocked && !isWon;
    }

    void StartRace()
    {
        int car = Player.Inventory.GetSelectedCar();
        Story.SetSelectedNodeData(_currentChapter, _curNodeIndex, _curNodeID);
        Player.TrialManager.UpdateTrialData(car);
        LogEvent(AnalyticEventID.start_campaign,
            new Param("car", configCar.GetCarByID(car)?.carName),
            new Param("nodeid", $"{_curNodeID}"),
            new Param("retry", Story.TimeRetryOfNode(_curNodeID)),
            new Param("weapons", Player.Inventory.GetSelectedWeaponsAsString()));
        // The row is sure to be there once a chapter has been laid out, since SetChapterInfo
        // changes _currentChapter only after finding its row. The row's Map is the name of the
        // scene.
        VelkSceneManager.Instance.ChangeScene(configStoryChapter.GetConfigByID(_currentChapter)!.Map);
    }
}

/*
 * Shows two screens in turn: OnShowing fills in the reward for the current level, and the next
 * button leads to the notice about cars or closes the popup.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Congratulates the player on a new level, and then tells them that their cars have grown with it.</summary>
public sealed class UILevelUpRewardPopup : UIPopup
{
    public Label TextValueLevelUpReward = null!;
    public Label TextLevel = null!;
    public GameObject rewardScreen = null!;
    public GameObject notiScreen = null!;

    int _currentLevel;

    public void OnClickNextButton()
    {
        // The notice is still shown at exactly MaxCarLevel; only a level above it closes at once.
        if (_currentLevel > PlayerPropertyManager.MaxCarLevel) OnButtonOkClicked();
        else ShowNotice(true);
    }

    public void OnButtonOkClicked() => Hide();

    protected override void OnShowing()
    {
        AudioManager.Existing?.PlaySFX(AudioName.LevelUp);
        ShowNotice(false);
        // Read once per showing, so a gain that crosses several levels shows the last level and
        // its gems only.
        _currentLevel = PlayerDataManager.Instance.Property.Level;
        TextValueLevelUpReward.Text = $"+{configLevel.GetLevelInfo(_currentLevel)?.gemReward}";
        TextLevel.Text = $"You've reached level <color=#31E7E0>{_currentLevel}</color>";
    }

    void ShowNotice(bool shown)
    {
        rewardScreen.SetActive(!shown);
        notiScreen.SetActive(shown);
    }
}

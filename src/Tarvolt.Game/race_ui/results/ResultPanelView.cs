/*
 * Builds one row for each car when the view is shown, noting the player's place on the way and
 * choosing the sound by it. Continue hands that place, still counted from 0, to the reward panel.
 */
namespace Tarvolt.Game;

/// <summary>The standings of a quick match, as they are when the player's race ends.</summary>
public sealed class ResultPanelView : UIView
{
    public Template itemDetail = null!;
    public Transform contentDetails = null!;

    /// <summary>From 0.</summary>
    int _playerPos;

    public void OnButtonContinueClicked() => MainGameUIManager.Instance.ShowView(UIViewName.RewardPanel, _playerPos);

    protected override void OnShowing() => SetUpResultView();

    /// <summary>
    /// Death is tested first, so a dead car reads "Destroyed" even if it also counts as finished.
    /// </summary>
    static string TimeOf(BaseRacingController car) =>
        car.IsDead ? "Destroyed" : car.IsFinishRace ? car.TimeRacing.ToStringTime() : ResultItemDetails.StillRacing;

    void SetUpResultView()
    {
        // The list's own order is taken as the standings; nothing is sorted here.
        foreach (var (position, car) in GameController.Instance.RacingCarList.Index())
        {
            var combatant = car.Require<BaseShootingController>();
            bool isPlayer = combatant is PlayerShootingController;
            var row = itemDetail.Instantiate(contentDetails).Require<ResultItemDetails>();
            row.InitResultDetail(combatant.NickName, position, combatant.CarId, TimeOf(car), isPlayer);
            if (isPlayer) _playerPos = position;
        }

        AudioManager.Instance.PlaySFX(_playerPos == 0 ? AudioName.Win : AudioName.Lose);
    }
}

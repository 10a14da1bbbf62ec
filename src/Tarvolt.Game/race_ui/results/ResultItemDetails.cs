/*
 * Fills one standings row from plain values, handing the rank's colour to RaceInfoUI so that
 * badges match the HUD; it reads nothing from the race itself.
 */
namespace Tarvolt.Game;

/// <summary>One car's row in the standings.</summary>
public sealed class ResultItemDetails : Component
{
    public const string StillRacing = "Still Racing";

    public GameObject BGOtherPlayer = null!;
    public GameObject BGPlayer = null!;
    public GameObject TopRankPlayer = null!;
    public Image rankBadge = null!;
    public Image CarIcon = null!;
    public Label TM_Rank = null!;
    public Label TM_Name = null!;
    public Label TM_TimeCount = null!;

    /// <param name="pos">From 0.</param>
    public void InitResultDetail(string userName, int pos, int carId, string time, bool isPlayer)
    {
        BGPlayer.SetActive(isPlayer);
        BGOtherPlayer.SetActive(!isPlayer);
        TopRankPlayer.SetActive(pos == 0);
        // Places count from 0 but ranks from 1, so place 0 gets gold and the number 1.
        rankBadge.Color = RaceInfoUI.ColorOfRank(pos + 1);
        CarIcon.Sprite = ItemLook.Picture(carId);
        TM_Rank.Text = (pos + 1).ToString();
        TM_Name.Text = isPlayer ? "You" : userName;
        // Only an empty time is replaced; words such as "Destroyed" pass through as they are.
        TM_TimeCount.Text = time == "" ? StillRacing : time;
    }
}

/*
 * Turns whatever the profile reports as claimable into clicks, one claim or chest at a time, and
 * asks the profile again after each. The loops therefore end only as the game's own counts and
 * balances fall. Goals are claimed inside one open popup, while each chest ends back at the hub,
 * which also empties the chest and notes it.
 */
namespace Tarvolt.Playtest;

/// <summary>Picks up what has been earned: quests, achievements and chests.</summary>
sealed class Collector(GameSession game, Hub hub, Diary diary)
{
    /// <summary>A quest's points fly to their bar before its reward is announced.</summary>
    const float RewardFlightSeconds = 3f;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void ClaimGoals()
    {
        while (Player.Quest.GetNumOfQuestCanClaim() > 0) ClaimGoal("DAILY");
        while (Player.Achievement.GetNumOfAchievementCanClaim() > 0) ClaimGoal("ACHIEVEMENTS");
        hub.Return();
    }

    public void OpenEarnedChests()
    {
        while (Player.Property.IsEnoughToken(KubikManager.TokenChestPrice)) OpenChest("TokenKubik");
        while (Player.Property.IsEnoughVictoryToken(KubikManager.VictoryChestPrice)) OpenChest("GoldenKubik");
        while (Player.Quest.GetNumOfQuestKubikCanClaim() > 0)
        {
            game.Click("QUESTS");
            OpenChest("QuestChest");
        }
    }

    void ClaimGoal(string tab)
    {
        // A clickable ACHIEVEMENTS tab shows that the popup is still open from the claim before.
        if (!game.CanClick("ACHIEVEMENTS")) game.Click("QUESTS");
        game.WaitForPopup(UIPopupName.Quest);
        game.Click(tab);
        game.Click("CLAIM");
        diary.Note(Deed.ClaimGoal);
        hub.AnswerInterruptions(RewardFlightSeconds);
    }

    void OpenChest(string button)
    {
        // Only starts the opening: hub.Return finds the chest's view on the screen and reveals its
        // contents.
        game.Click(button);
        game.WaitForView(UIViewName.KubikOpening);
        hub.Return();
    }
}

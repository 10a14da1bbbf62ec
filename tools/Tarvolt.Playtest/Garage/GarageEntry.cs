namespace Tarvolt.Playtest;

/// <summary>A short cut from the login screen to the garage, as a player who has done the tutorial.</summary>
public static class GarageEntry
{
    public const int RichCoins = 250000;
    public const int RichGems = 5000;

    const string Source = "Playtest";

    static PlayerDataManager Player => PlayerDataManager.Instance;

    extension(GameSession game)
    {
        /// <summary>Returns with the hub ready for clicks and the daily reward's popup put away.</summary>
        /// <param name="rich">Level 8, chapter 1 complete, plenty of every currency, and half the cars and weapons.</param>
        /// <param name="prepare">Changes the loaded profile before the garage is built.</param>
        public void EnterGarage(bool rich = false, Action? prepare = null)
        {
            game.LoadProfilePastTutorial();
            if (rich) Enrich();
            prepare?.Invoke();
            VelkSceneManager.Instance.ChangeScene(SceneName.Garage);
            game.WaitForScene(SceneName.Garage);
            game.Seconds(0.4f);
            if (Player.DailyReward.canClaimDailyReward) game.WaitForPopup(UIPopupName.DailyReward);
            UIManager.Instance.PopupManager.HidePopup(UIPopupName.DailyReward, instantHide: true);
            game.Seconds(0.2f);
        }

        /// <summary>Waits until a garage view is shown and takes clicks.</summary>
        public T WaitForView<T>(UIViewName name) where T : UIView
        {
            var view = GarageSceneManager.Instance.GetViewByName<T>(name)!;
            game.WaitUntil(() => view.VisibilityState == VisibilityState.Shown, $"the view {name}");
            return view;
        }

        public void WaitForView(UIViewName name) => game.WaitForView<UIView>(name);

        public void WaitForPopup(UIPopupName name) => game.WaitUntil(
            () => UIManager.Instance.PopupManager.GetPopup(name)?.VisibilityState == VisibilityState.Shown, $"the popup {name}");
    }

    public static void CompleteChapter(int chapter)
    {
        var story = Player.StoryManager;
        for (int group = 0; group < StoryDataManager.NUM_OF_NODEGROUP_IN_CHAPTER; group++)
        {
            // Counted out rather than until the group says it is complete, which a table without its nodes never does.
            int nodes = story.GetTotalNodeOfNodeGroup(chapter, group);
            for (int won = story.GetNodeGroupProgress(chapter, group); won < nodes; won++) story.CompleteNode(chapter, group);
        }
    }

    static void Enrich()
    {
        var property = Player.Property;
        // Bounded, as a level table may leave a level without its requirement, and no experience gets past that.
        for (int grant = 0; property.Level < 8 && grant < 100; grant++) property.AddExp(50, Source);
        property.AddCoin(RichCoins - property.Coin, Source);
        property.AddGem(RichGems - property.Gem, Source);
        property.AddToken(240, Source);
        property.AddVictoryToken(13, Source);
        CompleteChapter(1);

        var cars = VelkConfigManager.configCar.GetAllCars().Select(car => car.id).ToArray();
        var weapons = VelkConfigManager.configWeapon.GetAllItem().Select(weapon => weapon.id).ToArray();
        foreach (int[] ids in new[] { cars, weapons })
        {
            // Every other one, alternately with cards to spare and with too few for an upgrade.
            for (int i = 0; i < ids.Length; i += 2) Player.Inventory.AddCards(ids[i], i % 4 == 0 ? 120 : 1, Source);
        }
    }
}

namespace Tarvolt.Playtest;

/// <summary>A short cut from the login screen to a track, for playing a race without first playing the game up to it.</summary>
public static class RaceEntry
{
    const float LoadTimeout = 30f;

    extension(GameSession game)
    {
        /// <summary>Loads the profile as a player who has done the tutorial, and stays on the login screen.</summary>
        public void LoadProfilePastTutorial()
        {
            game.Frames(2);
            if (!DataManager.Instance.IsDataLoaded) DataManager.Instance.LoadAllData();

            // Only now, since the first load clears the preferences.
            Storage.Preferences.Set(PlayerPrefKey.Tutorial, 1);
            TutorialManager.isCompletedTutorial = true;
        }

        /// <summary>Returns as the loading cover lifts and the countdown begins.</summary>
        public void EnterQuickMatch(string track = SceneName.Desert) => game.EnterRace(track, null);

        /// <summary>Like <see cref="EnterQuickMatch"/>, with a profile made up for the race.</summary>
        internal void EnterStagedRace(Staging staging)
        {
            game.LoadProfilePastTutorial();
            StageProfile(staging);
            game.EnterRace(staging.Track, staging.Node);
        }

        /// <inheritdoc cref="EnterQuickMatch"/>
        public void EnterCampaignRace(int nodeId, string track = SceneName.Desert) => game.EnterRace(track, nodeId);

        public void LeaveTitleScreen()
        {
            game.Frames(2);
            game.Click(Scenes.Find<UISceneLogin>()!.btnTapToStart);
        }

        public void WaitForTheStart() => game.WaitUntil(() => GameController.Instance.IsGameStart, "the race to start");

        public void WaitForScene(string scene) =>
            game.WaitUntil(() => Scenes.Current == scene && !VelkSceneManager.Instance.IsChanging, scene, LoadTimeout);

        /// <summary>From a reward view to the garage. Enter also answers a level-up popup that is in the way.</summary>
        public void LeaveRewards()
        {
            game.WaitUntil(() =>
            {
                game.Tap(Key.Enter);
                return VelkSceneManager.Instance.IsChanging;
            }, "the reward view to close");
            game.WaitForScene(SceneName.Garage);
        }

        void EnterRace(string track, int? nodeId)
        {
            game.LoadProfilePastTutorial();
            var story = PlayerDataManager.Instance.StoryManager;
            if (nodeId is { } id) story.SetSelectedNodeData(chapter: id / 100, nodeIndex: id / 10 % 10 - 1, id);
            else story.ClearSelectedData();
            VelkSceneManager.Instance.ChangeScene(track);
            game.WaitForScene(track);
        }
    }

    /// <summary>The car is upgraded as rarely as on a journey, and the loadout half as far as the player.</summary>
    static void StageProfile(Staging staging)
    {
        var (player, inventory) = (PlayerDataManager.Instance.Property, PlayerDataManager.Instance.Inventory);
        int level = staging.Level;
        player.AddExp(Enumerable.Range(1, level - 1).Sum(VelkConfigManager.configLevel.GetExperienceToNextLevel), "Playtest");
        int car = VelkConfigManager.configCar.GetCarConfigByName(staging.Car)!.id;
        if (!inventory.HasCar(car)) inventory.AddCar(car, 1, "Playtest");
        inventory.SetSelectedCar(car);
        inventory.UpgradeCar(car, level / 6, 0, 0, 0);
        foreach (int weapon in inventory.GetSelectedWeapons()) inventory.UpgradeWeapon(weapon, (level - 1) / 2, 0, 0, 0);

        var (played, lastRanking) = staging.Difficulty switch
        {
            AIDifficulty.EASY => (0, 1),
            AIDifficulty.NORMAL => (3, 1),
            AIDifficulty.HARD => (21, 2),
            _ => (21, 1),
        };
        Storage.Preferences.Set(PlayerPrefKey.CountPlayedQuickMatch, played);
        Storage.Preferences.Set(PlayerPrefKey.LastMatchRanking, lastRanking);
    }
}

/*
 * Lets the player pick a track and starts a quick match on it. The choice sits in a static field
 * that outlives the popup, so OnShowing can mark the last one. Play logs the start, updates the
 * trial data and then changes the scene.
 */
using static Tarvolt.Game.AnalyticsManager;

namespace Tarvolt.Game;

/// <summary>Starts a quick match on a track of the player's choice. No screen opens it at present.</summary>
public sealed class UISelectMapPopup : UIPopup
{
    static string _mapName = SceneName.Desert;

    public Toggle tgDesert = null!;
    public Toggle tgCity = null!;

    /// <summary>
    /// A static field would otherwise carry the last choice across a reset.
    /// </summary>
    static UISelectMapPopup() => Run.OnReset(() => _mapName = SceneName.Desert);

    public void OnSelectMapClick(string mapName)
    {
        Log.Info("map " + mapName);
        _mapName = mapName;
        AudioManager.Existing?.PlaySFX(AudioName.SelectItem);
    }

    public void OnClickedPlayButton()
    {
        var player = PlayerDataManager.Instance;
        // A press during a scene change is ignored, so one match is not logged and started twice.
        if (VelkSceneManager.Instance.IsChanging) return;
        if (VelkConfigManager.configCar.GetCarByID(player.Inventory.GetSelectedCar()) is not { } car) return;
        LogEvent(AnalyticEventID.start_quick_play,
            new Param(AnalyticParam.name, "QuickPlay"),
            new Param(AnalyticParam.id, car.carName),
            new Param(AnalyticParam.type, _mapName),
            new Param(AnalyticParam.context, player.Inventory.GetSelectedWeaponsAsString()));
        player.TrialManager.UpdateTrialData(car.id);
        VelkSceneManager.Instance.ChangeScene(_mapName);
    }

    /// <summary>
    /// Any name other than Desert marks the city toggle.
    /// </summary>
    protected override void OnShowing() => (_mapName == SceneName.Desert ? tgDesert : tgCity).IsOn = true;
}

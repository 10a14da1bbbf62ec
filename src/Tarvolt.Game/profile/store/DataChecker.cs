namespace Tarvolt.Game;

/// <summary>Sends a scene that needs the profile back to the login when it is opened without one.</summary>
public sealed class DataChecker : Component
{
    protected override void OnCreate()
    {
        if (!DataManager.Instance.IsDataLoaded) Scenes.BeginLoad("Scene_Login");
    }
}

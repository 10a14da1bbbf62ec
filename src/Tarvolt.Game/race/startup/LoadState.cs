namespace Tarvolt.Game;

/// <summary>The stages of a scene change, in order.</summary>
public enum LoadState
{
    None,
    Reset,
    Unload,
    Preload,
    Loading,
    Loaded,

    /// <summary>The new scene exists, and has yet to call <see cref="VelkSceneManager.OnFinishedLoadData"/>.</summary>
    Waiting,
    Finished,
}

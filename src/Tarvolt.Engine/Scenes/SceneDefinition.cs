namespace Tarvolt.Engine;

/// <summary>
/// A scene's recipe. The preparation steps make its heavy assets, one step a frame so that the window stays responsive;
/// they must create no objects. The build then makes all objects at once.
/// </summary>
public sealed class SceneDefinition(Action build, IReadOnlyList<Action> preparation) : Asset
{
    public const string Folder = "Scenes/";

    public Action Build => build;
    public IReadOnlyList<Action> Preparation => preparation;

    /// <summary>
    /// False where every frame is played, as in a race: a full collection there would stop the game for a frame or two,
    /// so what the scene makes on its way waits for the next change of scene.
    /// </summary>
    public bool MayPauseForCollection { get; init; } = true;
}

namespace Tarvolt.Game;

/// <summary>
/// Tells the player once, in the garage, that part of the progress could not be read and was reset, and where the
/// damaged files are kept. Without it the garage would silently show a profile that had lost its progress.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    public const string Title = "PROGRESS RESET";

    int _told;

    public static string Message(string folder) =>
        "Part of your progress could not be read, so that part starts again from the beginning. "
        + $"The damaged files are kept in {folder}";

    protected override void OnFrame()
    {
        var copies = Storage.Saves.BadCopies;
        if (copies.Count == _told || Scenes.Current != SceneName.Garage || VelkSceneManager.Instance.IsChanging) return;
        _told = copies.Count;
        UIManager.Instance.PopupManager.ShowMessageDialog(Title, Message(Path.GetDirectoryName(copies[^1])!));
    }
}

/*
 * Hosts each polled function on a game object of its own and keeps the updaters in one static
 * list, where they are found by name. Create adds to the list and OnDestroy takes out, so
 * destroying an updater by whatever route also unlists it. Names need not be unique.
 */
namespace Vorn.Utils;

/// <summary>Calls a function every frame until it answers that it is done, or the scene ends.</summary>
public sealed class FunctionUpdater : Component
{
    static readonly List<FunctionUpdater> Updaters = [];

    Func<bool>? _updateFunc;
    string _functionName = "";

    static FunctionUpdater() => Run.OnReset(Updaters.Clear);

    /// <summary>
    /// The wrapper answers false each time, so the action repeats until something destroys the
    /// updater.
    /// </summary>
    public static FunctionUpdater Create(Action update, string functionName = "") => Create(() =>
    {
        update();
        return false;
    }, functionName);

    public static FunctionUpdater Create(
        Func<bool> updateFunc, string functionName = "", bool active = true, bool stopAllWithSameName = false)
    {
        // Must come before the new updater is listed, or it would be stopped along with its
        // namesakes.
        if (stopAllWithSameName) StopAllUpdatersWithName(functionName);
        var updater = new GameObject("FunctionUpdater Object " + functionName).Add<FunctionUpdater>();
        (updater._updateFunc, updater._functionName, updater.Enabled) = (updateFunc, functionName, active);
        Updaters.Add(updater);
        return updater;
    }

    /// <summary>
    /// Stops the earliest listed match; with none, Find gives null and nothing happens.
    /// </summary>
    public static void StopUpdaterWithName(string functionName) =>
        DestroyUpdater(Updaters.Find(updater => updater._functionName == functionName));

    /// <summary>
    /// FindAll makes a separate list, so OnDestroy can remove entries from Updaters while this one
    /// is being walked.
    /// </summary>
    public static void StopAllUpdatersWithName(string functionName) =>
        Updaters.FindAll(updater => updater._functionName == functionName).ForEach(DestroyUpdater);

    /// <summary>It runs on, but is no longer found by its name.</summary>
    public static void RemoveUpdater(FunctionUpdater updater) => Updaters.Remove(updater);

    public static void DestroyUpdater(FunctionUpdater? updater) => updater?.GameObject.DestroyNow();

    public void Pause() => Enabled = false;

    public void Resume() => Enabled = true;

    protected override void OnFrame()
    {
        if (_updateFunc?.Invoke() == true) DestroyUpdater(this);
    }

    protected override void OnDestroy() => RemoveUpdater(this);
}

namespace Tarvolt.Engine;

/// <summary>The one scene that is loaded: its root objects, searches through it, and replacing it by another.</summary>
public static class Scenes
{
    internal static readonly List<Transform> RootList = [];
    static readonly Queue<SceneLoad> Loads = [];
    static double _loadedAt;

    static Scenes() => Run.OnReset(() =>
    {
        RootList.Clear();
        Loads.Clear();
        Current = "";
        MayPauseForCollection = true;
        LoadCount = 0;
        ClearCount = 0;
        _loadedAt = 0;
        Unloaded = Loaded = null;
    });

    /// <summary>The old scene's objects are gone and the new scene's do not exist yet.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The new scene's creation and enable hooks have run, its start hooks have not.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    /// <inheritdoc cref="SceneDefinition.MayPauseForCollection"/>
    public static bool MayPauseForCollection { get; private set; } = true;

    /// <summary>How many scenes this run has loaded: it tells a scene from the same one loaded again.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>Game seconds since the current scene was built, or since the run began when none has been.</summary>
    public static float SecondsSinceLoad => (float)(Time.PreciseNow - _loadedAt);

    /// <summary>
    /// How many times the old scene's objects were taken away ahead of a new one: from then on, what the device holds for
    /// them can go, before the new scene's assets are made.
    /// </summary>
    public static int ClearCount { get; private set; }
    public static IReadOnlyList<Transform> Roots => RootList;

    /// <summary>
    /// The current scene is on its way out, though the next one may not begin to load for a while: from now on it takes
    /// no input (<see cref="InputGate"/>).
    /// </summary>
    public static void Leave() => InputGate.Close();

    /// <summary>Replaces the scene over the next frames. An unknown name is logged and answered with null.</summary>
    public static SceneLoad? BeginLoad(string name)
    {
        if (Assets.Load<SceneDefinition>(SceneDefinition.Folder + name) is not { } scene)
        {
            Log.Error($"There is no scene \"{name}\".");
            InputGate.Open();
            return null;
        }

        var load = new SceneLoad(scene);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Replaces the scene within this call; for start-up, never from a hook.</summary>
    public static void LoadNow(string name)
    {
        BeginLoad(name);
        while (Loads.Count > 0) AdvanceLoad();
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.GameObject.IsActive && root.GameObject.GetInChildren<T>() is { } found) return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.GameObject.IsActive) root.GameObject.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public static GameObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public static List<GameObject> FindAllTagged(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    internal static void AdvanceLoad()
    {
        if (!Loads.TryPeek(out var load)) return;
        if (!load.HasCleared)
        {
            // The old scene goes a frame ahead of the new one's preparation, so that the two are never held at once.
            ClearOldScene();
            load.HasCleared = true;
            if (load.Scene.Preparation.Count > 0) return;
        }

        if (load.PrepareOneStep()) return;
        Loads.Dequeue();
        Replace(load.Scene);
        load.IsDone = true;
    }

    internal static void DestroyRoots(bool includeKept)
    {
        // Destruction hooks may leave new objects behind, so look again after each one.
        while (RootList.Find(root => includeKept || !root.GameObject.IsKeptAcrossScenes) is { } root)
            root.GameObject.DestroyNow();
    }

    static void ClearOldScene()
    {
        DestroyRoots(includeKept: false);
        Selection.ForgetIfGone();
        SheetStore.DropAll();
        ClearCount++;
    }

    static void Replace(SceneDefinition scene)
    {
        // Objects made while the new scene was being prepared belong to no scene.
        DestroyRoots(includeKept: false);
        if (Current != "") Guarded.Call(Unloaded, Current);
        Current = scene.Name;
        MayPauseForCollection = scene.MayPauseForCollection;
        LoadCount++;
        _loadedAt = Time.PreciseNow;
        Lighting.Current = Lighting.Default;
        InputGate.AwaitStart();
        using (Construction.Begin()) Guarded.Call(scene.Build);
        Guarded.Call(Loaded, Current);
    }

    static IEnumerable<GameObject> ActiveObjects()
    {
        var pending = new Stack<Transform>(Enumerable.Reverse(RootList));
        while (pending.TryPop(out var next))
        {
            if (!next.GameObject.IsActive) continue;
            yield return next.GameObject;
            for (int i = next.ChildCount - 1; i >= 0; i--) pending.Push(next.Child(i));
        }
    }
}

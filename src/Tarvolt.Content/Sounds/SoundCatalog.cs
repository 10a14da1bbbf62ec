namespace Tarvolt.Content;

/// <summary>Puts every sound in the catalogue, and builds the object that plays them by name.</summary>
public static class SoundCatalog
{
    /// <summary>Every clip is somewhere under this.</summary>
    public const string Folder = "Sounds/";

    const float MusicVolume = 0.6f;
    const int MusicPriority = 0;
    const int EffectPriority = 64;

    static readonly Dictionary<AudioName, Func<Song>> Music = new()
    {
        [AudioName.BGM_Menu] = MenuMusic.Compose,
        [AudioName.BGM_Desert] = DesertMusic.Compose,
        [AudioName.BGM_CyberCity] = CyberCityMusic.Compose,
        [AudioName.BGM_CloudCity] = CloudCityMusic.Compose,
        [AudioName.BGM_SummerPark] = SummerParkMusic.Compose,
    };

    public static void Register(Catalog catalog)
    {
        foreach (var (name, compose) in Music) catalog.Add(PathOf(name), () => compose().ToClip());
        InterfaceSounds.Register(catalog);
        RaceSounds.Register(catalog);
        KartSounds.Register(catalog);
        LaunchSounds.Register(catalog);
        HitSounds.Register(catalog);
    }

    /// <summary>A menu plays only the interface's effects, so the race's go until the next race.</summary>
    public static void ExpectMenus() => SceneSounds.Expect(InterfaceSounds.Clips);

    public static void ExpectRaces() => SceneSounds.Expect(Assets.LoadAll<AudioClip>(Folder));

    public static string PathOf(AudioName name) => Folder + (Music.ContainsKey(name) ? "Music/" : "Effects/") + name;

    public static AudioClip Clip(AudioName name) => Assets.Require<AudioClip>(PathOf(name));

    /// <summary>The audio manager with all its sounds, on a root object that outlives its scene.</summary>
    public static GameObject BuildAudioManager()
    {
        var root = new GameObject(nameof(AudioManager));
        root.Add<GlobalData>();
        root.Add<AudioManager>(manager =>
            manager.database = [.. Enum.GetValues<AudioName>().Where(name => name != AudioName.NoSound).Select(Entry)]);
        return root;
    }

    internal static void AddSound(this Catalog catalog, string path, Func<Sound> describe) =>
        catalog.Add(path, () => describe().ToClip());

    // An effect's loudness is made into its clip, so all of them play at full volume. Effects are 3D only when played from
    // an object's own source.
    static AudioData Entry(AudioName name)
    {
        bool isMusic = Music.ContainsKey(name);
        return new AudioData
        {
            AudioName = name,
            AudioClip = Clip(name),
            Type = isMusic ? AudioType.BGM : AudioType.SFX,
            Volume = isMusic ? MusicVolume : 1,
            Priority = isMusic ? MusicPriority : EffectPriority,
            SpatialBlend = isMusic ? 0 : 1,
            IsLooping = isMusic,
        };
    }
}

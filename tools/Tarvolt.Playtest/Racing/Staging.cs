namespace Tarvolt.Playtest;

/// <summary>
/// A profile made up for a race: a player of a level in a car, meeting opponents of a difficulty in a quick match, or
/// those of a campaign node on its chapter's track.
/// </summary>
sealed record Staging(TrackChoice TrackChoice, int Level, string Car, AIDifficulty? Strength, int? Node)
{
    public string Track => Node is { } node
        ? VelkConfigManager.configStoryChapter.GetConfigByID(node / 100)!.Map
        : SceneName.Tracks[(int)TrackChoice];

    public AIDifficulty Difficulty => Strength ?? AIDifficulty.EASY;
}

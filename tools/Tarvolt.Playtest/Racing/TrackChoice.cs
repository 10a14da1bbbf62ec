namespace Tarvolt.Playtest;

/// <summary>The tracks by their names on the command line, in the order of <see cref="SceneName.Tracks"/>.</summary>
enum TrackChoice
{
    Desert,
    Cybercity,
    Cloudcity,
    Summerpark,
}

/*
 * Keeps one spelling of each scene name, since VelkSceneManager loads and compares scenes by these
 * strings.
 */
namespace Tarvolt.Game;

/// <summary>The names of the game's scenes.</summary>
public static class SceneName
{
    public const string Login = "Scene_Login";
    public const string Garage = "Scene_Garage";
    public const string Desert = "Scene_Desert";
    public const string CyberCity = "Scene_Cybercity";
    public const string CloudCity = "Scene_Cloudcity";
    public const string SummerPark = "Scene_SummerPark";

    /// <summary>
    /// Leaves out Login and Garage, which are not tracks.
    /// </summary>
    public static IReadOnlyList<string> Tracks { get; } = [Desert, CyberCity, CloudCity, SummerPark];
}

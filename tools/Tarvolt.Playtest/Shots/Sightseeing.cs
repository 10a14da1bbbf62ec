namespace Tarvolt.Playtest;

/// <summary>Shows a track without its interface and its camera, for pictures of the scenery.</summary>
static class Sightseeing
{
    public static void SightseeOn(this ShotSession game, string track, Action takePictures)
    {
        game.EnterQuickMatch(track);
        game.WaitForTheStart();
        var screens = Scenes.FindAll<Canvas>().FindAll(canvas => canvas.Enabled);
        screens.ForEach(canvas => canvas.Enabled = false);
        Camera.Main!.Enabled = false;
        takePictures();
        screens.ForEach(canvas => canvas.Enabled = true);
    }
}

namespace Tarvolt.Playtest;

/// <summary>Plays race after race in one run, and reports what the game still holds each time it is back in the garage.</summary>
static class Endurance
{
    /// <summary>Enough to make every picture and mesh, without a race taking its real time.</summary>
    const int FramesBetweenDraws = 60;

    public static void Play(BenchSession game, int races)
    {
        game.DrawsEvery = FramesBetweenDraws;
        for (int race = 1; race <= races; race++)
        {
            game.EnterQuickMatch(SceneName.Tracks[race % SceneName.Tracks.Count]);
            new Autopilot(game).DriveToTheEnd();
            game.EnterGarage();
            game.Frames(FramesBetweenDraws);
            var line = new EnduranceLine(
                race, BenchSession.MemoryMiB, MemoryShares.Take(), GC.GetTotalMemory(forceFullCollection: true) / 1024,
                Scenes.FindAll<Component>(includeInactive: true).Count, game.Device.Meshes.Count, game.Device.Textures.Count,
                GlCensus.Take(game.Device.Gl));
            Output.Print(line, Output.Lines.EnduranceLine);
        }
    }
}

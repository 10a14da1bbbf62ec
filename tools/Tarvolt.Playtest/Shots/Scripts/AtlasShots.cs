namespace Tarvolt.Playtest;

/// <summary>Every sprite of every atlas, on as many sheets as it takes.</summary>
sealed class AtlasShots : ShotScript
{
    const int SpritesOnASheet = 60;

    public override string Name => "atlas";

    // Some sprites are portraits of models, which need the tables.
    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.LoadProfilePastTutorial();
        foreach (string atlasName in Enum.GetNames<AtlasName>())
        {
            var atlas = SpriteAtlas.Named(atlasName);
            foreach (var (page, names) in atlas.Names.Chunk(SpritesOnASheet).ToList().Index())
            {
                int columns = (int)Math.Ceiling(Math.Sqrt(names.Length * 1.6));
                CarShots.ShootSprites(game, $"{atlasName.ToLowerInvariant()}-{page + 1}", atlas, names, columns);
            }
        }
    }
}

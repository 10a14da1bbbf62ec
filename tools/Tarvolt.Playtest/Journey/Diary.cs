namespace Tarvolt.Playtest;

/// <summary>What happened on a <see cref="Journey"/>.</summary>
public sealed class Diary(GameSession game)
{
    readonly List<string> _news = [];

    public event Action<Race>? RaceWritten;
    public event Action<Chapter>? ChapterWritten;

    public List<Race> Races { get; } = [];
    public List<Chapter> Chapters { get; } = [];

    /// <summary>How often the player did each thing between the races.</summary>
    public SortedDictionary<Deed, int> Deeds { get; } = [];

    /// <summary>Played so far, without the time spent away.</summary>
    public double Minutes => Math.Round(game.SecondsPlayed / 60, 1);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Note(Deed deed, string? what = null)
    {
        Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
        _news.Add($"{deed} {what}".TrimEnd());
    }

    /// <summary>To be called as the race ends.</summary>
    public Race NoteRace(string name, RaceWatch watch)
    {
        var car = GameController.Instance.PlayerRacingController!;
        var race = new Race(name, car.CurrentCarRanking(), car.IsDead, (int)car.TimeRacing, watch.InSight,
            watch.SecondsBehindLeader, watch.HitsTaken,
            VelkConfigManager.configCar.GetCarByID(car.Combatant()!.CarId)!.carName, Player.Property.Level, Player.Property.Coin,
            Minutes, [.. _news]);
        _news.Clear();
        Races.Add(race);
        RaceWritten?.Invoke(race);
        return race;
    }

    public void NoteChapterWon(int number)
    {
        var purse = Player.Property;
        var chapter = new Chapter(number, Minutes, Races.Count, purse.Level, purse.Coin, purse.Gem, purse.Fuel);
        Chapters.Add(chapter);
        ChapterWritten?.Invoke(chapter);
    }

    /// <param name="Wrecked">Destroyed, or eliminated for being last.</param>
    /// <param name="Before">What the player did since the race before.</param>
    public sealed record Race(
        string Name, int Rank, bool Wrecked, int Seconds, int InSight, float BehindLeader, int HitsTaken, string Car, int Level,
            int Coins, double Minute, string[] Before);

    /// <summary>The totals at the moment a chapter was won.</summary>
    public sealed record Chapter(int ChapterWon, double Minute, int Races, int Level, int Coins, int Gems, int Fuel);
}

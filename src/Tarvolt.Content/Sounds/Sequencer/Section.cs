namespace Tarvolt.Content;

/// <summary>A verse, chorus or bridge: chords, one a bar ("Gm,C7" shares a bar), and the lines played over them.</summary>
sealed class Section(string chords, Line[] lines)
{
    readonly Chord[][] _bars = [.. chords.Split(' ').Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    public int Bars => _bars.Length;

    public IEnumerable<Note> Notes => lines.SelectMany(line => line.Notes(this));

    public Chord ChordAt(float bar)
    {
        var chordsOfBar = _bars[(int)bar];
        return chordsOfBar[(int)(bar % 1 * chordsOfBar.Length)];
    }
}

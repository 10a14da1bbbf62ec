namespace Tarvolt.Game;

/// <summary>Types texts into labels a character at a time, in real time so that it goes on while the game is frozen.</summary>
public sealed class TextWriterEffect : Component
{
    static TextWriterEffect? _instance;

    readonly List<TextWriterSingle> _writers = [];

    static TextWriterEffect() => Run.OnReset(() => _instance = null);

    /// <param name="invisibleCharacters">Keeps the unwritten rest in the label, transparent, so that lines do not reflow.</param>
    public static TextWriterSingle AddWriter_Static(Label uiText, string textToWrite, float timePerCharacter,
        bool invisibleCharacters, bool removeWriterBeforeAdd, Action? onComplete)
    {
        if (removeWriterBeforeAdd) RemoveWriter_Static(uiText);
        var writer = new TextWriterSingle(uiText, textToWrite, timePerCharacter, invisibleCharacters, onComplete);
        var host = _instance.OrNull() ?? new GameObject(nameof(TextWriterEffect)).Add<TextWriterEffect>();
        host._writers.Add(writer);
        return writer;
    }

    /// <summary>Drops the label's writers without completing them.</summary>
    public static void RemoveWriter_Static(Label uiText) => _instance?._writers.ForEach(writer =>
    {
        if (writer.GetUIText() == uiText) writer.Drop();
    });

    protected override void OnCreate() => _instance = this;

    protected override void OnFrame()
    {
        // By index, since a completion callback may add the next writer.
        for (int i = 0; i < _writers.Count; i++) _writers[i].Advance(Time.RealDelta);
        _writers.RemoveAll(static writer => writer.IsDropped);
    }
}

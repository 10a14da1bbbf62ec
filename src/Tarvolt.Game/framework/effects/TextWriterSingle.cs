namespace Tarvolt.Game;

/// <summary>One text being typed by the <see cref="TextWriterEffect"/>.</summary>
public sealed class TextWriterSingle(
    Label uiText, string textToWrite, float timePerCharacter, bool invisibleCharacters, Action? onComplete)
{
    /// <summary>Keeps rounding from writing a sixth character in a frame that is worth exactly five.</summary>
    const float Tolerance = 1e-6f;

    int _characterIndex;
    float _timer;

    internal bool IsDropped { get; private set; }

    public Label GetUIText() => uiText;

    /// <summary>True while characters remain.</summary>
    public bool IsActive() => _characterIndex < textToWrite.Length;

    public void WriteAllAndDestroy()
    {
        // Dropped first, so that a writer added by the completion callback survives.
        TextWriterEffect.RemoveWriter_Static(uiText);
        Complete();
    }

    internal void Drop() => IsDropped = true;

    internal void Advance(float seconds)
    {
        if (uiText.IsDestroyed) Drop();
        if (IsDropped) return;

        int written = _characterIndex;
        for (_timer -= seconds; _timer < -Tolerance && IsActive(); _timer += timePerCharacter) _characterIndex++;
        if (!IsActive()) Complete();
        else if (_characterIndex != written) uiText.Text = textToWrite[.._characterIndex] + InvisibleRest();
    }

    string InvisibleRest() => invisibleCharacters ? $"<color=#00000000>{textToWrite[_characterIndex..]}</color>" : "";

    void Complete()
    {
        Drop();
        _characterIndex = textToWrite.Length;
        uiText.Text = textToWrite;
        onComplete?.Invoke();
    }
}

using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>A text broken into lines. Everything is measured in ems, so it serves any font size.</summary>
sealed class TextBlock
{
    const int DeepestNesting = 8;
    const float Tolerance = 0.001f;

    readonly List<Letter> _letters = [];
    readonly List<float> _lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public int LineCount => _lineWidths.Count;

    /// <summary>The widest line by the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, Face face)
    {
        _letters.Clear();
        Span<Color> open = stackalloc Color[DeepestNesting];
        int depth = 0;
        while (!text.IsEmpty)
        {
            int tagLength = ColorTags.Read(text, out var color);
            if (tagLength == 0) Append(text[0], face, depth > 0 ? open[depth - 1] : null);
            else if (color is null) depth = Math.Max(0, depth - 1);
            else if (depth < DeepestNesting) open[depth++] = color.Value;
            text = text[Math.Max(1, tagLength)..];
        }
    }

    public void BreakLines(float widest)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        _lineWidths.Clear();
        HasCutWord = false;
        float width = 0;
        do
        {
            int length = LineLength(letters, widest);
            width = Math.Max(width, PlaceLine(letters[..length]));
            letters = letters[length..];
        }
        while (!letters.IsEmpty);
        Size = new Vector2(width, LineCount * Face.LineHeight);
    }

    /// <summary>Where the pen stands for a letter when the block is set in an area at a font size.</summary>
    public Vector2 PenPosition(in Letter letter, Area area, Vector2 alignment, float fontSize)
    {
        var lineSize = new Vector2(_lineWidths[letter.Line], Size.Y) * fontSize;
        var corner = area.Min + (area.Size - lineSize) * alignment;
        float baseline = (LineCount - 1 - letter.Line) * Face.LineHeight + (Face.LineHeight - Face.CapHeight) / 2;
        return corner + new Vector2(letter.X, baseline) * fontSize;
    }

    void Append(char character, Face face, Color? color)
    {
        if (character == '\r') return;
        if (character == '\t') character = ' ';
        _letters.Add(new Letter(character, character == '\n' ? 0 : face.Advance(character), color));
    }

    int LineLength(ReadOnlySpan<Letter> letters, float widest)
    {
        float x = 0;
        int afterLastSpace = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n') return i + 1;
            x += letters[i].Advance;
            if (letters[i].IsBlank) afterLastSpace = i + 1;
            else if (x > widest + Tolerance && i > 0)
            {
                HasCutWord |= afterLastSpace == 0;
                return afterLastSpace > 0 ? afterLastSpace : i;
            }
        }
        return letters.Length;
    }

    float PlaceLine(Span<Letter> line)
    {
        float x = 0;
        float inkedWidth = 0;
        foreach (ref var letter in line)
        {
            letter.X = x;
            letter.Line = LineCount;
            x += letter.Advance;
            if (!letter.IsBlank) inkedWidth = x;
        }
        _lineWidths.Add(inkedWidth);
        return inkedWidth;
    }

    /// <summary>A character with its place, and the colour of the tag around it, if any.</summary>
    public record struct Letter(char Character, float Advance, Color? Color)
    {
        public float X;
        public int Line;

        public readonly bool IsBlank => char.IsWhiteSpace(Character);
    }
}

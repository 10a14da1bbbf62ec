namespace Tarvolt.Engine;

/// <summary>Text in a rectangle, with color tags. What does not fit overflows, unless it may wrap or shrink.</summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.95f;
    const string CountingCharacters = "0123456789:./x%+-";

    readonly TextBlock _block = new();
    char[] _characters = [];
    int _length;
    string? _text = "";
    bool _isRead;
    Setting? _setFor;
    float _shownSize;

    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    public Face Face
    {
        get;
        set
        {
            field = value;
            _isRead = false;
            MarkForLayout();
        }
    } = Face.Bold;

    public float FontSize { get; set => SetForLayout(ref field, value); } = 24;
    public Align Align { get; set; } = Align.Center;
    public bool Wrap { get; set => SetForLayout(ref field, value); }

    /// <summary>Makes the font smaller, down to <see cref="MinFontSize"/>, until the text is within the rectangle.</summary>
    public bool ShrinkToFit { get; set => SetForLayout(ref field, value); }

    public float MinFontSize { get; set => SetForLayout(ref field, value); } = 16;

    /// <summary>In ems, so that it keeps its weight at any font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline reaches further down, as a shadow, in ems.</summary>
    public float OutlineDrop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>At the full font size. A wrapping label is measured at its present width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            Set(this.Rect().Size);
            return _shownSize == FontSize || !Wrap ? _block.Size * FontSize : MeasureUnshrunk();
        }
    }

    /// <summary>Sets the text without making a string, for a label that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length))) return;
        if (_characters.Length < text.Length) _characters = new char[text.Length * 2];
        text.CopyTo(_characters);
        _length = text.Length;
        _text = null;
        _isRead = false;
        MarkForLayout();
    }

    internal override void Draw(Painter painter, Area area)
    {
        Set(area.Size);
        if (painter.IsWarming) WarmCountingCharacters(painter);
        var extent = _block.Size * _shownSize;
        var corner = area.Min + (area.Size - extent) * Align.Fraction();
        if (!painter.Reaches(new Area(corner, corner + extent).Grow(_shownSize))) return;
        if (OutlineWidth > 0 || OutlineDrop > 0) DrawLetters(painter, area, asOutline: true);
        DrawLetters(painter, area, asOutline: false);
    }

    void DrawLetters(Painter painter, Area area, bool asOutline)
    {
        var style = StyleOf(asOutline);
        var alignment = Align.Fraction();
        foreach (ref readonly var letter in _block.Letters)
        {
            if (letter.IsBlank) continue;
            var color = letter.Color is { } tagged ? tagged with { A = tagged.A * Alpha } : Color;

            // The outline lies under the whole letter, and would darken it while both fade at the same rate.
            painter.SetColor(asOutline ? OutlineColor with { A = OutlineColor.A * color.A * color.A } : color);
            painter.Letter(letter.Character, style, _block.PenPosition(letter, area, alignment, _shownSize));
        }
    }

    LetterStyle StyleOf(bool outline) => outline ? new(Face, _shownSize, OutlineWidth, OutlineDrop) : new(Face, _shownSize, 0, 0);

    void WarmCountingCharacters(Painter painter)
    {
        foreach (char character in CountingCharacters)
        {
            painter.WarmLetter(character, StyleOf(outline: true));
            painter.WarmLetter(character, StyleOf(outline: false));
        }
    }

    void Set(Vector2 room)
    {
        var setting = new Setting(room, FontSize, Wrap, ShrinkToFit ? MinFontSize : FontSize);
        if (_isRead && _setFor == setting) return;
        if (!_isRead) _block.Read(_characters.AsSpan(0, _length), Face);
        _isRead = true;
        _setFor = setting;

        _shownSize = FontSize;
        while (!SetsWithin(room) && _shownSize > setting.SmallestSize)
            _shownSize = Math.Max(setting.SmallestSize, MathF.Floor(_shownSize * ShrinkStep));
    }

    bool SetsWithin(Vector2 room)
    {
        const float slack = 0.5f;
        _block.BreakLines(Wrap ? room.X / _shownSize : float.PositiveInfinity);

        // The space above the first line and below the last may stick out.
        var inked = (_block.Size - new Vector2(0, Face.LineHeight - 1)) * _shownSize;
        return !_block.HasCutWord && inked.X <= room.X + slack && inked.Y <= room.Y + slack;
    }

    Vector2 MeasureUnshrunk()
    {
        _block.BreakLines(this.Rect().Width / FontSize);
        _setFor = null;
        return _block.Size * FontSize;
    }

    readonly record struct Setting(Vector2 Room, float FontSize, bool Wrap, float SmallestSize);
}

namespace Tarvolt.Engine;

/// <summary>
/// Outlined text that stands in the scene, centred on its transform. Each character can be moved and tinted alone.
/// </summary>
public sealed class WorldText : Component
{
    public const int CornersPerCharacter = 4;

    /// <summary>A font size of 10 makes an em one metre tall.</summary>
    const float MetresPerPoint = 0.1f;

    readonly TextBlock _block = new();

    static WorldText() => Run.OnReset(Live.Clear);

    public string Text { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 10;
    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public Face Face { get; set => Change(ref field, value); } = Face.BlackItalic;
    public Color OutlineColor { get; set; } = Color.Black;

    [Derived]
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public int CharacterCount => _block.Letters.Length;

    /// <summary>
    /// The corners of each character's cell in local space: lower left, upper left, upper right, lower right.
    /// Changes show at once, and last until the text or its style is set again.
    /// </summary>
    public Vector3[] Vertices { get; private set; } = [];

    /// <summary>One for each vertex; a character is drawn in the colour of its first.</summary>
    public Color[] Colors { get; private set; } = [];

    internal ReadOnlySpan<TextBlock.Letter> Letters => _block.Letters;

    internal static List<WorldText> Live { get; } = [];

    public bool IsVisible(int character) => !_block.Letters[character].IsBlank;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        _block.Read(Text, Face);
        _block.BreakLines(float.PositiveInfinity);
        int cornerCount = CharacterCount * CornersPerCharacter;
        if (Vertices.Length != cornerCount) (Vertices, Colors) = (new Vector3[cornerCount], new Color[cornerCount]);
        for (int i = 0; i < CharacterCount; i++) PlaceCell(_block.Letters[i], i * CornersPerCharacter);
    }

    void PlaceCell(in TextBlock.Letter letter, int first)
    {
        float em = FontSize * MetresPerPoint;
        var pen = new Vector3(_block.PenPosition(letter, default, Align.Center.Fraction(), em), 0);
        var across = Vector3.UnitX * letter.Advance * em;
        var up = Vector3.UnitY * em;
        Vertices[first] = pen;
        Vertices[first + 1] = pen + up;
        Vertices[first + 2] = pen + up + across;
        Vertices[first + 3] = pen + across;
        Colors.AsSpan(first, CornersPerCharacter).Fill(letter.Color ?? Color);
    }
}

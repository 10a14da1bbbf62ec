namespace Tarvolt.Content;

// Text is as large as it needs to be. Given a size, it shrinks to stay within it.
public static partial class Ui
{
    /// <summary>Any less and a small number is lost on a bright bar.</summary>
    const float ThinnestOutline = 1.9f;

    /// <summary>Heavy, slanted and outlined: titles, numbers and anything that shouts.</summary>
    public static GameObject Title(string text, float size = 36) =>
        Label(text, Face.BlackItalic, size, outline: Math.Max(0.075f, ThinnestOutline / size), drop: 0.07f);

    public static GameObject Number(string text, float size = 26) => Title(text, size).Named("Number");

    public static GameObject Text(string text, float size = 22) => Label(text, Face.Bold, size, outline: 0.07f, drop: 0.04f);

    /// <summary>Quiet and without an outline, for a dark surface.</summary>
    public static GameObject Caption(string text, float size = 18) =>
        Label(text, Face.Bold, size, outline: 0, drop: 0).Tinted(Palette.Mist);

    /// <summary>Text that wraps at a width and is as tall as it needs.</summary>
    public static GameObject Paragraph(string text, float width, float size = 24) => Text(text, size).Wide(width).Wrapping();

    public static GameObject Wrapping(this GameObject text) => text.Having<Label>(label => label.Wrap = true);

    /// <summary>A title on a slanted plate with racing stripes.</summary>
    public static GameObject Banner(string text, Tone tone = Tone.Blue, float height = 64) =>
        Row(Title(text, height * 0.53f).Grow())
            .Named("Banner")
            .Padded(new Edges(height * 0.95f, 0, height * 0.95f, height * 0.09f))
            .Tall(height)
            .On(Skin.Banner(tone));

    /// <summary>A short word on a small slanted plate: "NEW", "FREE", "-50%". Its image takes any tint.</summary>
    public static GameObject Tag(string text, Color color) =>
        Row(Title(text, 18)).Named("Tag").Padded(new Edges(15, 0, 16, 2)).Tall(30).On(Skin.Tag).Tinted(color);

    /// <summary>The heading of a section of a column, with a line that runs on from it.</summary>
    public static GameObject Heading(string text) => Row(
        Image(Skin.Tag, 22, 26).Tinted(Palette.Yellow),
        Title(text, 26),
        Image(Sprite.White, 0, 2).Tinted(Color.White, 0.14f).Grow()).Named("Heading").Stretch();

    /// <summary>A key cap, to mark a control with its key.</summary>
    public static GameObject KeyCap(string key) => Row(Label(key, Face.Bold, 16, outline: 0, drop: 0).Tinted(Palette.Night))
        .Named("KeyCap")
        .Padded(new Edges(8, 0, 8, 3))
        .Tall(28)
        .AtLeast(28)
        .Having<Image>(image => (image.Sprite, image.BorderScale) = (Skin.Tile, 0.55f));

    static GameObject Label(string text, Face face, float size, float outline, float drop) =>
        Node("Text").Fitted().Having<Label>(label =>
        {
            (label.Text, label.Face, label.FontSize, label.ShrinkToFit) = (text, face, size, true);
            (label.OutlineWidth, label.OutlineDrop, label.OutlineColor) = (outline, drop, Palette.Ink);
        });
}

namespace Tarvolt.Engine;

/// <summary>How an image shows a part of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite or a texture, tinted. A sprite with a border is sliced. With neither, nothing is drawn.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => SetForLayout(ref field, value); }

    /// <summary>Shown in place of the sprite, such as what a camera renders.</summary>
    public Texture? Texture { get; set => SetForLayout(ref field, value); }

    /// <summary>The part of <see cref="Texture"/> shown, in fractions from its lower left.</summary>
    public Area TextureArea { get; set => SetForLayout(ref field, value); } = Area.Unit;

    public FillMode Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public float BorderScale { get; set; } = 1;

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    public override Vector2 PreferredSize =>
        Texture is { } texture ? new Vector2(texture.Width, texture.Height) * TextureArea.Size : Sprite?.Size ?? Vector2.Zero;

    internal override void Draw(Painter painter, Area area)
    {
        if (area.IsEmpty || (Fill != FillMode.None && FillAmount <= 0 && !painter.IsWarming)) return;
        painter.SetColor(Color, Additive);
        if (Texture is { } texture)
        {
            DrawFilled(painter, new Picture(texture, TextureArea), Fitted(area));
        }
        else if (Sprite is { } sliced && sliced.Border != default && Fill != FillMode.Radial)
        {
            DrawSliced(painter, sliced, Fitted(area));
        }
        else if (Sprite is { } sprite)
        {
            area = Fitted(area);
            area = area.Grow(sprite.Overhang * (area.Size / sprite.Size));
            if (painter.Reaches(area)) DrawFilled(painter, sprite.PictureFor(area.Size * painter.Density), area);
        }
    }

    Area Fitted(Area area)
    {
        if (!KeepAspect) return area;
        var ratio = area.Size / PreferredSize;
        return Area.Around(area.Center, PreferredSize * Math.Min(ratio.X, ratio.Y));
    }

    /// <summary>The fractions of the rectangle that a straight fill leaves.</summary>
    Area FilledPart() => (Fill, FillReversed) switch
    {
        (FillMode.Horizontal, false) => new Area(0, 0, FillAmount, 1),
        (FillMode.Horizontal, true) => new Area(1 - FillAmount, 0, FillAmount, 1),
        (FillMode.Vertical, false) => new Area(0, 0, 1, FillAmount),
        (FillMode.Vertical, true) => new Area(0, 1 - FillAmount, 1, FillAmount),
        _ => Area.Unit,
    };

    void DrawFilled(Painter painter, Picture picture, Area area)
    {
        if (Fill == FillMode.Radial && FillAmount < 1) DrawSector(painter, picture, area);
        else painter.Quad(picture, area.Part(FilledPart()), FilledPart());
    }

    /// <summary>A fan of up to eight triangles, so that none of them has to turn a corner of the rectangle.</summary>
    void DrawSector(Painter painter, Picture picture, Area area)
    {
        const float eighth = 1 / 8f;
        for (float turn = 0; turn < FillAmount; turn += eighth)
            painter.Triangle(picture, area, new Vector2(0.5f), Rim(turn), Rim(Math.Min(turn + eighth, FillAmount)));
    }

    Vector2 Rim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillReversed ? -1 : 1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    /// <summary>A straight fill shortens the whole shape, so that a bar keeps both of its round ends.</summary>
    void DrawSliced(Painter painter, Sprite sprite, Area area)
    {
        var scale = new Vector2(SliceScale(sprite, area.Size));
        var whole = sprite.Size + sprite.Overhang.Total;
        if (!painter.Reaches(area.Grow(sprite.Overhang * scale))) return;
        var picture = sprite.PictureFor(whole * scale * painter.Density);

        area = area.Part(FilledPart());
        scale = Vector2.MinNumber(scale, area.Size / sprite.Border.Total);
        var innerPart = new Area(Vector2.Zero, whole).Shrink(sprite.Overhang).Shrink(sprite.Border);
        painter.Sliced(
            picture,
            area.Grow(sprite.Overhang * scale),
            area.Shrink(sprite.Border * scale),
            new Area(innerPart.Min / whole, innerPart.Max / whole));
    }

    /// <summary>A sprite with a border on one axis only, like a pill, is scaled to fit the other.</summary>
    float SliceScale(Sprite sprite, Vector2 size)
    {
        var border = sprite.Border.Total;
        if (border.Y == 0) return size.Y / sprite.Size.Y;
        if (border.X == 0) return size.X / sprite.Size.X;
        return Math.Min(BorderScale, Math.Min(size.X / border.X, size.Y / border.Y));
    }
}

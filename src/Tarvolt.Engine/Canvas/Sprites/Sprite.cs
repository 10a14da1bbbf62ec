using SkiaSharp;

namespace Tarvolt.Engine;

/// <summary>A picture that an <see cref="Image"/> can show: vector art, a texture or plain colour.</summary>
public abstract class Sprite : Asset
{
    /// <summary>A plain rectangle, to be tinted.</summary>
    public static Sprite White { get; } = new PlainSprite { Name = nameof(White) };

    /// <summary>The natural size in canvas units, without the overhang.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The rim that keeps its thickness while the middle stretches. Without one the whole picture stretches.</summary>
    public Edges Border { get; protected init; }

    /// <summary>How far the picture, usually its shadow or glow, reaches beyond the rectangle that shows it.</summary>
    public Edges Overhang { get; protected init; }

    public static Sprite FromSvg(string name, string svg) => new SvgSprite(svg) { Name = name };

    /// <summary>A photograph, which is decoded when it is first drawn.</summary>
    public static Sprite FromPng(string file)
    {
        var size = SKBitmap.DecodeBounds(file);
        return FromTexture(new Texture(size.Width, size.Height, Decode) { Repeats = false });

        byte[] Decode()
        {
            using var bitmap =
                SKBitmap.Decode(file, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return bitmap.Bytes;
        }
    }

    public static Sprite FromTexture(Texture texture) =>
        Deferred(texture.Name, new Vector2(texture.Width, texture.Height), () => texture);

    /// <summary>
    /// A sprite whose texture is made only when it is first drawn, so a run without a window never pays for it.
    /// </summary>
    public static Sprite Deferred(string name, Vector2 size, Func<Texture> makeTexture) =>
        new TextureSprite(size, makeTexture) { Name = name };

    /// <summary>The pixels to draw when the sprite, overhang included, covers so many pixels on screen.</summary>
    internal abstract Picture PictureFor(Vector2 pixels);

    /// <summary>The texture that it shows, for one that shows a texture.</summary>
    internal virtual Texture? Texture => null;

    /// <summary>False while what it shows is a portrait that the renderer has yet to take.</summary>
    public bool HasPicture => Texture is not Portrait { IsTaken: false };

    sealed class PlainSprite : Sprite
    {
        public override Vector2 Size => Vector2.One;

        internal override Picture PictureFor(Vector2 pixels) => default;
    }

    sealed class TextureSprite(Vector2 size, Func<Texture> makeTexture) : Sprite
    {
        Texture? _texture;

        public override Vector2 Size => size;

        internal override Texture Texture => _texture ??= makeTexture();

        internal override Picture PictureFor(Vector2 pixels) => new(Texture, Area.Unit);
    }
}

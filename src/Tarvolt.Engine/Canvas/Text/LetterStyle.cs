namespace Tarvolt.Engine;

/// <summary>A face at a size in canvas units, thickened by an outline and a drop in ems.</summary>
readonly record struct LetterStyle(Face Face, float Size, float Outline, float Drop)
{
    public Glyph GlyphFor(char character, float density, int subpixel)
    {
        float pixels = Size * density;
        return Face.GlyphFor(character, pixels, subpixel, Outline * pixels, Drop * pixels);
    }
}

/*
 * Makes the textures in two ways: Picture.Paint runs callbacks that scatter specks and stars, and
 * Picture.Compute calls a function of u and v for a colour. Textures keeps them as makers under
 * their names. Seeds and hashes are fixed, so a texture comes out the same each time.
 */
namespace Tarvolt.Content;

/// <summary>The tiling textures that paint finishes are made of.</summary>
public static class Flakes
{
    const int Pixels = 128;

    /// <summary>The finishes of the flake attribute table, each of which needs a card.</summary>
    public static IReadOnlyList<string> Finishes { get; } =
        ["Gloss", "Matte", "Metallic", "Pearl", "Glitter", "Carbon", "Hammered", "Stardust", "Chrome", "Gold", "Oilslick"];

    public static IReadOnlyDictionary<string, Func<Texture>> Textures { get; } = new Dictionary<string, Func<Texture>>
    {
        ["Flake_Fine"] = () => Picture.Paint(Pixels, Pixels, p => p.Speckle(2200, 1.3, 0xFFFFFF, .6, seed: 1)),
        ["Flake_Coarse"] = () => Picture.Paint(Pixels, Pixels, Glitter),
        ["Flake_Weave"] = () => Picture.Compute(Pixels, Pixels, Weave),
        ["Flake_Stars"] = () => Picture.Paint(2 * Pixels, 2 * Pixels, Stardust),
        ["Flake_Normal"] = () => Picture.Compute(Pixels, Pixels, Facets),
        ["Bump_Hammered"] = () => Picture.Compute(2 * Pixels, 2 * Pixels, Dents),
    };

    static void Glitter(Picture picture)
    {
        picture.Speckle(380, 2.6, 0xFFFFFF, 1, seed: 2);
        picture.Speckle(120, 2.6, 0xFFD9A0, 1, seed: 3);
    }

    static void Stardust(Picture picture)
    {
        picture.Speckle(260, 1.8, 0x9FE0FF, 1, seed: 4);
        picture.Speckle(160, 2, 0xFFB8F0, 1, seed: 5);
        var random = new Random(6);
        for (var i = 0; i < 22; i++)
        {
            var star = Outline.Scale(Outline.Star(4, 1, .26), 6 + 9 * random.NextDouble());
            double x = random.Next(picture.Width), y = random.Next(picture.Height);
            picture.Tiled(() => picture.Stamp(star, x, y, 0xFFFFFF));
        }
    }

    /// <summary>A twill: each thread goes over two and under two.</summary>
    static Color Weave(float u, float v)
    {
        const int Threads = 8;
        // The test moves along by one thread per row, which gives the diagonal of the twill.
        // Threads must stay a multiple of 4, or the pattern breaks at the tile's edge.
        var across = ((int)(u * Threads) + (int)(v * Threads)) % 4 < 2;
        // Rises from 0 at a thread's edge to 1 along its middle, measured across whichever thread
        // is on top.
        var bulge = float.SinPi((across ? v : u) * Threads % 1);
        return Color.White with { A = bulge * (across ? 0.75f : 0.15f) };
    }

    static Color Facets(float u, float v)
    {
        const int Cells = 32;
        // The cast gives one tilt to a whole cell, so each is a flat facet leaning between -.6 and
        // .6 on both axes.
        return AsNormal(Scatter((int)(u * Cells), (int)(v * Cells)) * 1.2f - new Vector2(0.6f));
    }

    /// <summary>Each point slopes towards the middle of the nearest hammer blow.</summary>
    static Color Dents(float u, float v)
    {
        const int Blows = 10;
        var here = new Vector2(u, v) * Blows;
        // Starts longer than any distance the loop can find, so the first blow always replaces it.
        var nearest = new Vector2(Blows);
        for (var i = 0; i < 9; i++)
        {
            int x = (int)here.X + i % 3 - 1, y = (int)here.Y + i / 3 - 1;
            // Only the cell given to Scatter wraps, not the position. Cell -1 gets the blow of
            // cell 9 but stays to the left of the edge, which makes the dents tile.
            var toBlow = new Vector2(x, y) + Scatter((x + Blows) % Blows, (y + Blows) % Blows) - here;
            if (toBlow.LengthSquared() < nearest.LengthSquared()) nearest = toBlow;
        }
        return AsNormal(nearest);
    }

    static Color AsNormal(Vector2 tilt) => new(0.5f + tilt.X / 2, 0.5f + tilt.Y / 2, 1);

    /// <summary>Two numbers in 0..1 that look random, and are always the same for one cell.</summary>
    static Vector2 Scatter(int x, int y)
    {
        // The products overflow and must wrap, as they do in C#'s default unchecked arithmetic.
        var hash = (uint)(x * 73856093 ^ y * 19349663 ^ 83492791) * 2654435761;
        hash = (hash ^ hash >> 15) * 2246822519;
        // Takes two separate bytes of the hash, so the two numbers don't share bits.
        return new Vector2(hash >> 24, hash >> 12 & 0xFF) / 255;
    }
}

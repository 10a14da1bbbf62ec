/*
 * Creates a group of small pieces and one clip that throws them outwards, lets them fall and
 * shrinks them away. Clip tracks find their piece by its name, so each name must be unique within
 * the burst.
 */
namespace Tarvolt.Content;

/// <summary>A burst of stars and paper from a point, each time the object is switched on.</summary>
public static class Confetti
{
    const float Seconds = 1.1f;

    static readonly Color[] Colors = [Palette.Yellow, Palette.Cyan, Palette.Red, Palette.Green, Color.White, Palette.Purple];

    public static GameObject Burst(int count, float reach)
    {
        // Seeding with the count makes bursts of equal count scatter alike.
        var random = new Random(count);
        var burst = Ui.Box(0, 0).Named("Confetti");
        var flight = new Clip("Flight", Seconds);
        for (int i = 0; i < count; i++)
        {
            string name = $"Piece{i}";
            float size = 16 + 18 * random.NextSingle();
            var piece = i % 3 == 0
                ? Ui.Image(PrizeArt.Sparkle, size * 1.6f, size * 1.6f)
                : Ui.Image(Sprite.White, size * 0.7f, size * 0.36f);
            burst.With(piece.Named(name).Tinted(Colors[random.Next(Colors.Length)]));

            var (sine, cosine) = MathF.SinCos(i * MathF.Tau / count);
            // Directions are spread evenly from straight up, flattened and lifted a little: with a
            // reach of 200, the first piece peaks between 104.5 and 190 units up, the last piece
            // of a full circle just beside it.
            var apex = new Vector2(sine, cosine * 0.8f + 0.15f) * reach * (0.55f + 0.45f * random.NextSingle());
            flight
                .Anchored(name, (0, Vector2.Zero), (0.45f, apex, Ease.OutCubic),
                    (Seconds, apex * 1.08f - new Vector2(0, 70), Ease.InQuad))
                .Rotation(name, (0, Vector3.Zero), (Seconds, new Vector3(0, 0, random.Next(-540, 540)), Ease.OutQuad))
                .Scale(name, (0, 1f), (0.6f, 1f), (Seconds, 0f, Ease.InQuad));
        }

        return burst.Playing(flight);
    }
}

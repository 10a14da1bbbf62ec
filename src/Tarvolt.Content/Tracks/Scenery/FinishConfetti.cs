/*
 * Hangs a burst of two-coloured paper under the goal, inactive until something activates it. Each
 * activation is meant to run the clip once, and the event at the clip's end switches the object
 * off again, ready for the next lap.
 */
namespace Tarvolt.Content;

/// <summary>
/// The shower that greets the leader beyond the line. It puts itself away, so that it can be set off on every lap.
/// </summary>
static class FinishConfetti
{
    /// <summary>
    /// Both the clip's length and the longest life of a piece. Pieces last 1.5 to 3 s, so a longer
    /// lifetime alone would let the closing event cut paper off in mid-air.
    /// </summary>
    const float Seconds = 3;
    const int PiecesOfEachKind = 60;

    static readonly Clip Shower = new Clip("Shower", Seconds)
        .Event<ClipPlayer>(Seconds, player => player.GameObject.SetActive(false));
    static readonly Material Paper = Material.Transparent();

    public static void AddTo(GameObject goal)
    {
        var confetti = goal.AddChild("Confetti", new Vector3(0, 7, 30)).Playing(Shower);
        confetti.SetActive(false);
        foreach (var (first, second) in (ReadOnlySpan<(uint, uint)>)[(Swatch.Yellow, Swatch.Pink), (Swatch.Cyan, Swatch.White)])
        {
            confetti.AddChild("Paper").Add<ParticleEmitter>(paper =>
            {
                (paper.Material, paper.StartColor, paper.OtherStartColor) = (Paper, Color.Hex(first), Color.Hex(second));
                (paper.Loops, paper.Burst, paper.Lifetime) = (false, PiecesOfEachKind, (Seconds / 2, Seconds));
                (paper.Box, paper.Cone, paper.Speed) = (new Vector3(18, 3, 30), (0f, 180f), (2f, 7f));
                (paper.Gravity, paper.Drag) = (6, 1.5f);
                (paper.Size, paper.Angle, paper.Spin) = ((0.12f, 0.22f), (0f, 360f), (-400f, 400f));
                paper.ColorOverLife = Gradient.OfOpacities(1, 1, 1, 0);
            });
        }
    }
}

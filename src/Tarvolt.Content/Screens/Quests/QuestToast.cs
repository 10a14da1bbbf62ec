/*
 * Builds a plate that starts one plate width plus a margin beyond the right edge, then gives it a
 * tween of 0.3 seconds, whose end is worked out from wherever the plate was placed.
 */
namespace Tarvolt.Content;

/// <summary>The quest toast of the race's reward screens. It waits beyond the right edge, at the top.</summary>
public static class QuestToast
{
    const float Width = 400;

    public static GameObject Build() => Ui.Plate(Width, 92).Named("QuestToast")
        .With<NotiQuestAnim>(toast =>
        [
            Ui.Icon("IC_Quests", 62).At(Align.Left, 14),
            Ui.Text("", 20).Wide(296).Aligned(Align.Left).As(out toast.TextQuestTitle).At(Align.TopLeft, 88, 15),
            Ui.Bar("Bar_GreenUpgradeBar", 296, out toast.TextQuestProgress).As(out toast.QuestProgress)
                .At(Align.BottomLeft, 88, 16),
        ])
        .At(Align.TopRight, -Width - Ui.Margin, Ui.Margin)
        .Having<MyTweenPosition>(slide =>
        {
            (slide.isLocalTransform, slide.duration, slide.from) = (true, 0.3f, slide.Rect().AnchoredPosition3D);
            // The plate travels its own width plus both margins: the hidden one beyond the edge,
            // and the one it keeps on screen. Read from, set just above, so it must stay after
            // that line.
            slide.to = slide.from with { X = slide.from.X - Width - 2 * Ui.Margin };
        });
}

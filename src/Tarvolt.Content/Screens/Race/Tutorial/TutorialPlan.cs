namespace Tarvolt.Content;

/// <summary>The tutorial's two steps: a first race on the desert track, and the way into the campaign.</summary>
static class TutorialPlan
{
    public static void Fill(TutorialManager tutorial) => tutorial.lstTutoialSteps =
    [
        new(TutorialAction.HitPlayBtn, TutorialAction.NPCStartGame, TutorialAction.NPCStartBoost, TutorialAction.DisableItemBox,
            TutorialAction.CheckpointSteering, TutorialAction.CheckpointDriftRight, TutorialAction.CheckpointDriftLeft,
            TutorialAction.NPCChargeDrift, TutorialAction.UseItem, TutorialAction.EndFirstMatch),
        new(TutorialAction.HitCampaign, TutorialAction.HitPlayCampaign),
    ];
}

namespace Tarvolt.Game;

/// <summary>Reports the clicks that lead from the garage into the first campaign race.</summary>
public sealed class CampainTutorialClickTrigger : TutorialClickTrigger
{
    public void OnClickCampaign() => Report(TutorialAction.HitCampaign);

    public void OnClickPlayCampaign() => Report(TutorialAction.HitPlayCampaign);

    static void Report(TutorialAction action)
    {
        if (!TutorialManager.isCompletedTutorial) TutorialManager.Existing?.CompleteCondition(action);
    }
}

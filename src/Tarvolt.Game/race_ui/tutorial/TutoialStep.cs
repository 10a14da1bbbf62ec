namespace Tarvolt.Game;

/// <summary>
/// One step of the tutorial: conditions to be fulfilled in their order. Progress is saved a whole step at a time.
/// </summary>
public sealed class TutoialStep(params TutorialAction[] conditions)
{
    public IReadOnlyList<StepCondition> lstConditionSteps { get; } = [.. conditions.Select(action => new StepCondition(action))];

    public bool isComplete => lstConditionSteps.All(condition => condition.Result);
}

public sealed record StepCondition(TutorialAction Condition)
{
    public bool Result { get; set; }
}

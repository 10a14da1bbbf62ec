namespace Tarvolt.Game;

/// <summary>What a scene shows and hides while the tutorial waits for one action.</summary>
public sealed record ActionForCondition(TutorialAction CurAction, params ActionObjects[] ActionObjects);

/// <param name="Active">Whether the object is shown or hidden when the action is presented.</param>
/// <param name="Reset">Whether it is switched the other way once the action is done.</param>
public sealed record ActionObjects(GameObject ActionObject, bool Active = true, bool Reset = true);

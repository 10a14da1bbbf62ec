namespace Tarvolt.Game;

/// <summary>A tab of the quest screen and what it shows.</summary>
public sealed record TabQuestContent(UIVelkTab Tab, GameObject obj);

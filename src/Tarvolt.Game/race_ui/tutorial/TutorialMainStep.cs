namespace Tarvolt.Game;

/// <summary>The names of the tutorial's steps by their index, as analytics knows them.</summary>
public enum TutorialMainStep
{
    Battle_Intro,
    Campaign_Intro,
    Second_Match,
    Upgrade_Intro,
    ReplaceItem,
    Token_Intro,
}

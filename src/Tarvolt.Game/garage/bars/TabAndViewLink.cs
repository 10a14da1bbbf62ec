namespace Tarvolt.Game;

/// <summary>One tab of the bottom bar and the view that it stands for.</summary>
public sealed record TabAndViewLink(UIVelkTab Tab, UIViewName View);

namespace Tarvolt.Game;

/// <summary>The least that a view needs to be.</summary>
public sealed class UISampleView : UIView;

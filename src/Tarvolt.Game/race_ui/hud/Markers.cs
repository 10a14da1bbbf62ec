namespace Tarvolt.Game;

/// <summary>Marks the mini-map's object.</summary>
public sealed class MiniMap : Component;

/// <summary>Marks an image that is used as a gauge.</summary>
public sealed class ImageFillUI : Component;

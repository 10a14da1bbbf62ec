namespace Tarvolt.Engine;

/// <summary>Consecutive quads that one call can draw. With neither a sheet nor a texture they are plain colour.</summary>
public record struct CanvasBatch(Sheet? Sheet, Texture? Texture, DrawStyle Style, int FirstQuad, int QuadCount);

namespace Tarvolt.Engine;

/// <summary>A rasterised character, and the pixels it covers around the pen's place on the baseline.</summary>
readonly record struct Glyph(Picture Picture, Area Box);

namespace Tarvolt.Engine;

/// <summary>What the masks and effects above a graphic do to it, in screen pixels.</summary>
/// <param name="Clip">Nothing outside is drawn.</param>
/// <param name="RoundedMask">The innermost mask with round corners, where <paramref name="CornerRadius"/> is above zero.</param>
/// <param name="CornerRadius">The radius of that mask's corners.</param>
/// <param name="Grey">How much of the colour is drained, from 0 to 1.</param>
/// <param name="Shine">A band of light over the pixels (x, y) where |X x + Y y + Z| is below one, W being its strength.</param>
public readonly record struct DrawStyle(Area Clip, Area RoundedMask, float CornerRadius, float Grey, Vector4 Shine)
{
    public bool HasEffects => CornerRadius > 0 || Grey > 0 || Shine.W > 0;
}

namespace Vorn.Utils;

/// <summary>Short forms for images and labels.</summary>
public static class UIExtentions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}

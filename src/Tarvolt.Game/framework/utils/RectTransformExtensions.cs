/*
 * Forwards to the properties of LayoutRect, so that a caller can read or set one side or
 * coordinate in a single call. AsRectTransform can give null, so check its result before using the
 * others on it.
 */
namespace Vorn.Utils;

/// <summary>Short forms for one side or one coordinate of a rectangle. Sizes change about the pivot.</summary>
public static class RectTransformExtensions
{
    public static LayoutRect? AsRectTransform(this Transform transform) => transform.RectOrNull();

    extension(LayoutRect rect)
    {
        public float GetWidth() => rect.Width;

        public float GetHeight() => rect.Height;

        public void SetWidth(float width) => rect.Width = width;

        public void SetHeight(float height) => rect.Height = height;

        public void SetSize(Vector2 size) => rect.Size = size;

        // The position is copied with only X replaced and then written back whole, which keeps Y
        // and Z.
        public void SetAnchoredX(float x) => rect.AnchoredPosition3D = rect.AnchoredPosition3D with { X = x };

        public void SetAnchoredY(float y) => rect.AnchoredPosition3D = rect.AnchoredPosition3D with { Y = y };

        public void SetAnchoredZ(float z) => rect.AnchoredPosition3D = rect.AnchoredPosition3D with { Z = z };
    }
}

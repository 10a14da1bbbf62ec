/*
 * Adds tracks for position, alpha and colour to Clip, each by handing a getter, a setter and the
 * keys to one of the clip's general track methods and returning its result.
 */
namespace Tarvolt.Engine;

/// <summary>Clip tracks for interface elements.</summary>
public static class CanvasClips
{
    extension(Clip clip)
    {
        // The vector track works in three dimensions, so a key of (10, 20) goes in as (10, 20, 0),
        // its time and ease unchanged, and the setter drops Z again.
        public Clip Anchored(string path, params Keyframe<Vector2>[] keys) => clip.Vector<LayoutRect>(path,
            static rect => rect.AnchoredPosition3D, static (rect, value) => rect.AnchoredPosition = value.XY,
            Array.ConvertAll(keys, key => new Keyframe<Vector3>(key.Time, new Vector3(key.Value, 0f), key.Ease)));

        /// <summary>The alpha of a <see cref="CanvasGroup"/>, and so of everything below it.</summary>
        public Clip Fade(string path, params Keyframe<float>[] keys) =>
            clip.Number<CanvasGroup>(path, static group => group.Alpha, static (group, alpha) => group.Alpha = alpha, keys);

        // Drives the Graphic's own alpha, where Fade drives a group's.
        public Clip Alpha(string path, params Keyframe<float>[] keys) =>
            clip.Number<Graphic>(path, static graphic => graphic.Alpha, static (graphic, alpha) => graphic.Alpha = alpha, keys);

        public Clip Tint(string path, params Keyframe<Color>[] keys) =>
            clip.Colour<Graphic>(path, static graphic => graphic.Color, static (graphic, color) => graphic.Color = color, keys);
    }
}

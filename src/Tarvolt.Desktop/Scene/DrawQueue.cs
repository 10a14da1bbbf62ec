using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>The drawables that one view sees, in the order in which they are best drawn.</summary>
sealed class DrawQueue
{
    const int IndexBits = 24, DistanceBits = 28;
    const float StepsPerMetre = 256f;
    const long FurthestStep = (1L << DistanceBits) - 1;

    // Each key is a group, a distance and the drawable's index, from the highest bits down, so that sorting numbers is enough.
    readonly List<long> _keys = [];

    public int Count => _keys.Count;

    /// <summary>The opaque ones come first.</summary>
    public int OpaqueCount { get; private set; }

    /// <summary>The index of the drawable at that place in the queue.</summary>
    public int this[int place] => (int)(_keys[place] & ((1L << IndexBits) - 1));

    public void Fill(in View view, ReadOnlySpan<Drawable> drawables)
    {
        _keys.Clear();
        OpaqueCount = 0;
        var frustum = new Frustum(view.WorldToClip);
        for (int i = 0; i < drawables.Length; i++)
        {
            ref readonly var drawable = ref drawables[i];
            if (!frustum.Touches(drawable.Bounds) || !drawable.IsWantedBy(view, out float distance)) continue;
            if (view.IsReflection && (drawable.Effect is not null || drawable.Material.Reflectivity > 0f)) continue;

            bool opaque = drawable.Material.Blend == BlendMode.Opaque;
            if (opaque) OpaqueCount++;
            _keys.Add((opaque ? OpaqueRank(drawable, distance) : BlendedRank(drawable, view)) << IndexBits | (long)i);
        }

        CollectionsMarshal.AsSpan(_keys).SortInOwnOrder();
    }

    /// <summary>Near to far, and the textured last: ground costs the most to shade, and the rest hides much of it.</summary>
    static long OpaqueRank(in Drawable drawable, float distance) =>
        OpaqueGroup(drawable.Material) << DistanceBits | Steps(distance);

    /// <summary>
    /// The land that everything stands on comes after all: the camera stands inside its nearest chunk, which would
    /// otherwise be drawn first and then be painted over by the road and all that stands on it.
    /// </summary>
    static long OpaqueGroup(Material material) =>
        material.Order > 0 ? 3L : material.IsCarPaint ? 0L : material.Texture is null ? 1L : 2L;

    static long BlendedRank(in Drawable drawable, in View view)
    {
        long group = 512 + Scalar.Clamp(drawable.Material.Order, -500, 500);
        return group << DistanceBits | FurthestStep - Steps(Vector3.Distance(drawable.Bounds.Center, view.Eye));
    }

    static long Steps(float distance) => Math.Clamp((long)(distance * StepsPerMetre), 0, FurthestStep);
}

using System.Runtime.CompilerServices;

namespace Tarvolt.Engine;

/// <summary>The six planes around what a view can see.</summary>
public readonly struct Frustum
{
    readonly Planes _planes;

    /// <param name="toClip">Takes the visible volume to -1..1 on every axis.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns[3] + columns[axis];
            _planes[2 * axis + 1] = columns[3] - columns[axis];
        }
    }

    /// <summary>False only when the box is wholly outside one of the planes.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f) return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 _first;
    }
}

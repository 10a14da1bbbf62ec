/*
 * Both families read Transform.Layout, so an object and its components lead to one rectangle; only
 * Rect can change the object.
 */
namespace Tarvolt.Engine;

/// <summary>Reaches an object's rectangle. <c>Rect</c> adds one where there is none.</summary>
public static class LayoutRectExtensions
{
    /// <summary>
    /// Asking is enough to add the component, so this is no neutral test for a rectangle.
    /// </summary>
    public static LayoutRect Rect(this Transform transform) => transform.Layout ?? transform.GameObject.Add<LayoutRect>();

    public static LayoutRect Rect(this GameObject gameObject) => gameObject.Transform.Rect();

    public static LayoutRect Rect(this Component component) => component.Transform.Rect();

    /// <summary>
    /// Null means the transform has no rectangle, and asking adds none.
    /// </summary>
    public static LayoutRect? RectOrNull(this Transform transform) => transform.Layout;

    public static LayoutRect? RectOrNull(this GameObject gameObject) => gameObject.Transform.Layout;

    public static LayoutRect? RectOrNull(this Component component) => component.Transform.Layout;
}

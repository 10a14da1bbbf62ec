using System.Globalization;

namespace Tarvolt.Content;

/// <summary>Pieces of SVG text for the sprites that are made in code.</summary>
public static class Svg
{
    /// <summary>A sprite whose body is drawn from (0, 0) to (width, height), y down; the overhang lies around that.</summary>
    /// <param name="largest">Soft art is rasterised no more pixels across than this, and stretched.</param>
    public static Sprite Sprite(
        float width, float height, FormattableString body, Edges border = default, Edges overhang = default, int? largest = null)
    {
        string limit = largest is null ? "" : $"data-largest='{largest}'";
        var whole = new Vector2(width, height) + overhang.Total;
        return Engine.Sprite.FromSvg("", Text($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{whole.X}" height="{whole.Y}" viewBox="0 0 {whole.X} {whole.Y}"
                 data-border="{Numbers(border)}" data-overhang="{Numbers(overhang)}" {limit}>
              <g transform="translate({overhang.Left} {overhang.Top})">{Text(body)}</g>
            </svg>
            """));
    }

    public static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    public static string Hex(Color color) => "#" + color.ToHex();

    /// <summary>A top-to-bottom gradient, to be used as url(#id).</summary>
    public static string Gradient(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stop(0, top)}{Stop(1, bottom)}</linearGradient>""";

    /// <summary>A gradient from the middle to the rim, to be used as url(#id).</summary>
    public static string Radial(string id, Color middle, Color rim) =>
        $"""<radialGradient id="{id}">{Stop(0, middle)}{Stop(1, rim)}</radialGradient>""";

    public static string Stop(float offset, Color color) =>
        Text($"""<stop offset="{offset}" stop-color="{Hex(color)}" stop-opacity="{color.A}"/>""");

    public static string Box(float x, float y, float width, float height, float radius, Color fill) => Text($"""
        <rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{Hex(fill)}" opacity="{fill.A}"/>
        """);

    public static string Box(float x, float y, float width, float height, float radius, string gradient) =>
        Text($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="url(#{gradient})"/>""");

    /// <summary>A line around a rounded rectangle, lying just inside it.</summary>
    public static string Rim(float x, float y, float width, float height, float radius, float thickness, Color color) => Text($"""
        <rect x="{x + thickness / 2}" y="{y + thickness / 2}" width="{width - thickness}" height="{height - thickness}"
              rx="{radius - thickness / 2}" fill="none" stroke="{Hex(color)}" stroke-width="{thickness}" opacity="{color.A}"/>
        """);

    /// <summary>Blurs what it is given. A sprite may use it once.</summary>
    public static string Blurred(float softness, string shapes) => Text($"""
        <filter id="blur" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="{softness}"/></filter>
        <g filter="url(#blur)">{shapes}</g>
        """);

    /// <summary>Wedges that fan out from a point, as path data.</summary>
    public static string Rays(Vector2 center, float length, int count) => string.Concat(Enumerable.Range(0, count).Select(ray =>
    {
        var from = center + length * Towards(ray - 0.22f);
        var to = center + length * Towards(ray + 0.22f);
        return Text($"M{center.X} {center.Y}L{from.X:F1} {from.Y:F1}L{to.X:F1} {to.Y:F1}Z");

        Vector2 Towards(float step) => new(MathF.Sin(step * MathF.Tau / count), MathF.Cos(step * MathF.Tau / count));
    }));

    static string Numbers(Edges edges) => Text($"{edges.Left} {edges.Top} {edges.Right} {edges.Bottom}");
}

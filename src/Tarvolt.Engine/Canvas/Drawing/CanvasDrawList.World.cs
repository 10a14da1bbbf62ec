namespace Tarvolt.Engine;

// Text and canvases that stand in the scene. They are projected through the main camera, and nothing in the scene hides them.
public sealed partial class CanvasDrawList
{
    const float WorldTextPixels = 48;
    const float WorldTextOutline = 0.07f;

    /// <summary>How a plane of the scene lies on screen around its origin; false when that is behind the camera.</summary>
    static bool TryProject(Vector3 origin, Vector3 xAxis, Vector3 yAxis, out Matrix3x2 toScreen)
    {
        toScreen = default;
        if (Camera.Main is not { } camera) return false;
        var at = camera.WorldToScreen(origin);
        var x = camera.WorldToScreen(origin + xAxis) - at;
        var y = camera.WorldToScreen(origin + yAxis) - at;
        toScreen = new Matrix3x2(x.X, x.Y, y.X, y.Y, at.X, at.Y);
        return at.Z > camera.NearClip;
    }

    void DrawWorldTexts()
    {
        _painter.Alpha = 1;
        _painter.Style = Plain;
        foreach (var text in WorldText.Live)
        {
            DrawWorldLetters(text, WorldTextOutline);
            DrawWorldLetters(text, outline: 0);
        }
    }

    void DrawWorldLetters(WorldText text, float outline)
    {
        var style = new LetterStyle(text.Face, WorldTextPixels, outline, Drop: 0);
        var toWorld = text.Transform.DrawMatrix;
        for (int i = 0; i < text.CharacterCount; i++)
        {
            if (!text.IsVisible(i)) continue;
            var letter = text.Letters[i];
            var corners = text.Vertices.AsSpan(i * WorldText.CornersPerCharacter);
            var across = Vector3.TransformNormal(corners[3] - corners[0], toWorld) / (letter.Advance * WorldTextPixels);
            var up = Vector3.TransformNormal(corners[1] - corners[0], toWorld) / WorldTextPixels;
            if (!TryProject(Vector3.Transform(corners[0], toWorld), across, up, out var toScreen)) continue;

            var color = text.Colors[i * WorldText.CornersPerCharacter];
            _painter.Place(toScreen, canvasScale: 1);
            _painter.SetColor(outline > 0 ? text.OutlineColor with { A = color.A * color.A } : color);
            _painter.Letter(letter.Character, style, Vector2.Zero);
        }
    }
}

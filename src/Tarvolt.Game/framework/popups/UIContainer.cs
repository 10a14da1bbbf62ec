/*
 * Switches one part of a popup on and off, and holds its start position, rotation, scale and
 * alpha. RectTransform has to be set before Init, because the canvas, its input and the group are
 * looked up through it on each access; without it the switches do nothing.
 */
namespace Tarvolt.Game;

/// <summary>One of a popup's two parts: the content box or the overlay behind it.</summary>
public sealed class UIContainer : IStartValues, IOwnedData
{
    public const bool DEFAULT_DISABLE_CANVAS = true;
    public const bool DEFAULT_DISABLE_GAME_OBJECT = true;
    public const bool DEFAULT_DISABLE_GRAPHIC_RAYCASTER = true;
    public const bool DEFAULT_ENABLED = true;

    public bool Enabled = DEFAULT_ENABLED;
    public bool DisableGameObject = DEFAULT_DISABLE_GAME_OBJECT;
    public bool DisableCanvas = DEFAULT_DISABLE_CANVAS;
    public bool DisableGraphicRaycaster = DEFAULT_DISABLE_GRAPHIC_RAYCASTER;

    public LayoutRect? RectTransform { get; set; }
    public Vector3 StartPosition { get; set; }
    public Vector3 StartRotation { get; set; }
    public Vector3 StartScale { get; set; } = Vector3.One;
    public float StartAlpha { get; set; } = 1f;

    public Canvas? Canvas => RectTransform?.Get<Canvas>();
    public CanvasInput? GraphicRaycaster => RectTransform?.Get<CanvasInput>();
    public CanvasGroup? CanvasGroup => RectTransform?.Get<CanvasGroup>();

    /// <summary>Takes the start values and puts the part away until it is enabled.</summary>
    public void Init()
    {
        if (Enabled) this.UpdateStartValues();
        Disable();
    }

    public void Enable()
    {
        // Only showing is refused: Disable has no such check, so a part with Enabled off is still
        // put away by Init and then stays so.
        if (!Enabled) return;
        RectTransform?.SetActive(true);
        Canvas?.Enabled = true;
        GraphicRaycaster?.Enabled = true;
    }

    public void Disable()
    {
        if (DisableGameObject) RectTransform?.SetActive(false);
        // A canvas that is kept on keeps its input too: DisableGraphicRaycaster counts only
        // together with DisableCanvas.
        if (!DisableCanvas) return;
        Canvas?.Enabled = false;
        if (DisableGraphicRaycaster) GraphicRaycaster?.Enabled = false;
    }

    public void FullScreen(bool resetScaleToOne)
    {
        RectTransform?.Stretch();
        if (resetScaleToOne) RectTransform?.Transform.LocalScale = Vector3.One;
    }
}

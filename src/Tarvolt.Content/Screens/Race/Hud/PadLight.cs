namespace Tarvolt.Content;

/// <summary>Lights a driving button and its key cap at once when it is pressed, and lets them fade after.</summary>
public sealed class PadLight : Component
{
    const float FadeSeconds = 0.12f;
    const float PressShrink = 0.06f;

    public Image face = null!;
    public Image keyCap = null!;

    protected override void OnAfterFrame()
    {
        var button = Require<CustomControllerButton>();
        float light = button.IsPointerEnter ? 1 : Math.Max(0, face.Alpha - Time.RealDelta / FadeSeconds);
        if (light == face.Alpha) return;
        face.Alpha = light;
        keyCap.Color = Color.Blend(Color.White, Palette.Yellow, light);
        Transform.LocalScale = new Vector3(new Vector2(1 - PressShrink * light), 1);
    }
}

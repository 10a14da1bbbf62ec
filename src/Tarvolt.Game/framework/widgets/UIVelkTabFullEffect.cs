/*
 * Gives a tab two complete looks and applies one of them in ShowLook. The base class's Play calls
 * Enable for a clickable tab, which is the normal look, and Disable for the current tab, which is
 * the selected one.
 */
namespace Tarvolt.Game;

/// <summary>A tab look that switches tint, label colour, place, size, picture and a decoration. Each part is optional.</summary>
public sealed class UIVelkTabFullEffect : UIVelkTabBaseEffect
{
    public Image? img;
    public Color imgNormalColor = Color.White;
    public Color imgSelectedColor = Color.White;

    public Label? lbl;
    public Color lblNormalColor = Color.White;
    public Color lblSelectedColor = Color.White;

    public LayoutRect? rectTrans;
    public Vector2 localPosNormal;
    public Vector2 localPosSelected;
    public Vector3 scaleNormal = Vector3.One;
    public Vector3 scaleSelected = Vector3.One;

    public Image? imgSpr;
    public Sprite? imgSprNormal;
    public Sprite? imgSprSelected;

    /// <summary>Shown only while the tab is selected.</summary>
    public GameObject? EffectObj;

    public override void Enable() => ShowLook(selected: false);

    public override void Disable() => ShowLook(selected: true);

    void ShowLook(bool selected)
    {
        img?.Color = selected ? imgSelectedColor : imgNormalColor;
        lbl?.Color = selected ? lblSelectedColor : lblNormalColor;
        // Position and scale both hang on rectTrans. The two positions default to zero, so fill
        // them in whenever rectTrans is set, even if only the scale should change.
        rectTrans?.AnchoredPosition = selected ? localPosSelected : localPosNormal;
        rectTrans?.Transform.LocalScale = selected ? scaleSelected : scaleNormal;
        // Once imgSpr is set, both sprites are used as they are, so one left empty assigns null to
        // the image.
        imgSpr?.Sprite = selected ? imgSprSelected : imgSprNormal;
        EffectObj?.SetActive(selected);
    }
}

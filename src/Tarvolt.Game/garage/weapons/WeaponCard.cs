namespace Tarvolt.Game;

/// <summary>A card of the weapon list that can be chosen: it then grows, gains a border and offers the upgrade popup.</summary>
public abstract class WeaponCard : CollectionCard
{
    /// <summary>The border and the buttons.</summary>
    public GameObject chosenLook = null!;
    public Vector3 chosenScale = new(1.1f, 1.1f, 1f);
    public Image bgUpgradeButton = null!;
    public Label txtUpgradeButton = null!;

    protected bool IsChosen => chosenLook.IsActive;

    protected WeaponListView View => field ??= GetInParents<WeaponListView>()!;

    protected void ShowChosen(bool chosen)
    {
        chosenLook.SetActive(chosen);
        Transform.LocalScale = chosen ? chosenScale : Vector3.One;
        bgUpgradeButton.Sprite = ItemLook.Common(IsUpgradeable ? "BT_Green" : "BT_Blue");
        txtUpgradeButton.Text = IsUpgradeable ? "Upgrade" : "Info";
    }
}

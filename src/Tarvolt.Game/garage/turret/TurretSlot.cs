namespace Tarvolt.Game;

/// <summary>A weapon on the turret. When chosen it offers its upgrade popup.</summary>
public sealed class TurretSlot : WeaponCard
{
    public int WeaponId { get; private set; }

    TurretUpgradeView Turret => field ??= GetInParents<TurretUpgradeView>()!;

    public void Show(ConfigWeaponRecord weapon, bool isChosen)
    {
        WeaponId = weapon.id;
        Draw(weapon);
        ShowChosen(isChosen);
    }

    public void OnClickSlot()
    {
        if (!IsChosen) Turret.Choose(this);
    }

    public void OnClickUpgrade() => UIManager.Instance.PopupManager.ShowPopup(UIPopupName.UpgradeItem, WeaponId);
}

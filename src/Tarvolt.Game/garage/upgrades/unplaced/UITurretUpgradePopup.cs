namespace Tarvolt.Game;

/// <summary>The upgrade popup of a car's main gun. No car has one, so no screen opens it and its values never change.</summary>
public sealed class UITurretUpgradePopup : UIPopup
{
    public Transform attributeContent = null!;

    public void OnClickedUpgrade()
    {
        foreach (var row in attributeContent.Children) row.GameObject.Get<MainGunAttribute>()?.UpdateValue();
    }

    public void OnClose() => Hide();
}

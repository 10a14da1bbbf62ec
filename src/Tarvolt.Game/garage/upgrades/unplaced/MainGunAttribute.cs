namespace Tarvolt.Game;

/// <summary>A row of the <see cref="UITurretUpgradePopup"/>.</summary>
public sealed class MainGunAttribute : ItemAttribute
{
    /// <summary>A main gun has no levels, so there is nothing to redraw.</summary>
    public void UpdateValue()
    {
    }
}

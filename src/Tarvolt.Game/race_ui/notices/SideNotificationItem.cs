namespace Tarvolt.Game;

/// <summary>The line of a feed entry: who, with what, against whom.</summary>
public sealed class SideNotificationItem : Component
{
    public Label Text_FirstPlayer = null!;
    public Image WeaponIcon = null!;
    public Label Text_SecondPlayer = null!;
}

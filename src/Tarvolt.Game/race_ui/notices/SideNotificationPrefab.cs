namespace Tarvolt.Game;

/// <summary>One entry of the feed. It flips in at the top, stays a while and slides away.</summary>
public sealed class SideNotificationPrefab : Component
{
    const float FlipSeconds = 0.5f;
    const float SlideSeconds = 0.2f;
    const float SlideDistance = 200f;

    static readonly Vector3 EdgeOn = new(90f, 0f, 0f);

    public SideNotificationItem sideNotiItem = null!;

    /// <summary>What flips and slides. The entry's own place is the feed's to set.</summary>
    public LayoutRect Container = null!;

    public int maximumchar = 8;

    public void ShowNoti(float seconds, MainGameNotification.SideNotificationData entry, Action<SideNotificationPrefab> onHidden)
    {
        sideNotiItem.Text_FirstPlayer.Text = Shortened(entry.firstPlayer);
        sideNotiItem.Text_SecondPlayer.Text = Shortened(entry.secondPlayer);
        sideNotiItem.WeaponIcon.Sprite = entry.iconWeaponID == MainGameNotification.DeathIcon
            ? ItemLook.Common("IC_Death")
            : ItemLook.Icon(entry.iconWeaponID);

        GameObject.SetActive(true);
        Transform.MakeFirstSibling();
        Container.AnchoredPosition = Vector2.Zero;
        Container.Transform.LocalEulerAngles = EdgeOn;
        Container.Transform.TweenLocalRotation(Quaternion.Identity, FlipSeconds);
        Container.TweenAnchoredPosition(Vector2.UnitX * SlideDistance, SlideSeconds).Delayed(seconds).WhenDone(() =>
        {
            GameObject.SetActive(false);
            onHidden(this);
        });
    }

    string Shortened(string name) => name.Length > maximumchar ? name[..maximumchar] : name;
}

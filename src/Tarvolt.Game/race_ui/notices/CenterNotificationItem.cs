namespace Tarvolt.Game;

/// <summary>Tells the player whom they have taken out, and how many that makes.</summary>
public sealed class CenterNotificationItem : FadingNotice
{
    const float FadeSeconds = 1f;

    public Label victimName = null!;

    /// <summary>Its parent is the line that is hidden when there is no streak.</summary>
    public Label killStreak = null!;

    public List<Image> BGgroup = [];

    public void OnShowCenterNotification(float seconds, string victim, int killCount)
    {
        victimName.Text = victim;
        killStreak.Text =
            killCount switch { 2 => "Double Kill", 3 => "Triple Kill", 4 => "Quadra Kill", 5 => "Penta Kill", _ => "" };
        killStreak.Transform.Parent!.SetActive(killStreak.Text != "");
        ShowThenFade(seconds - FadeSeconds, FadeSeconds, Ease.OutQuad, [victimName, killStreak, .. BGgroup]);
    }
}

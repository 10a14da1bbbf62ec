namespace Tarvolt.Game;

/// <summary>Tells the player how their race has ended, and at whose hands.</summary>
public sealed class DeathNotification : FadingNotice
{
    public const string NoKiller = "none";
    const float HoldSeconds = 1f;

    public Label killer_Text = null!;
    public Image imageBG = null!;

    public void OnShowDeathNotification(float fadeSeconds, string context, string killer)
    {
        mainTextContent.Text = context;
        killer_Text.Text = $"By <color=red>{killer}</color>";
        killer_Text.SetActive(killer != NoKiller);
        ShowThenFade(HoldSeconds, fadeSeconds, Ease.OutExpo, [killer_Text, imageBG]);
    }
}

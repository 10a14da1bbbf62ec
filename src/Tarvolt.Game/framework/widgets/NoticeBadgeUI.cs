namespace Tarvolt.Game;

/// <summary>The dot, with an optional short text, that marks a button behind which something new is waiting.</summary>
public sealed class NoticeBadgeUI : Component
{
    public Image background = null!;
    public Label textValue = null!;
    public NoticeBadgeType noticeType = NoticeBadgeType.None;

    public void Show(string text = "", NoticeBadgeColor color = NoticeBadgeColor.Default)
    {
        if (color != NoticeBadgeColor.Default) background.Color = color == NoticeBadgeColor.Red ? Color.Red : Color.Green;
        if (text.Length > 0) textValue.Text = text;
        textValue.SetActive(text.Length > 0);
        GameObject.SetActive(true);
    }

    public void Show(int num, NoticeBadgeColor color = NoticeBadgeColor.Default) => Show(num.ToString(), color);

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Despite the name, true while the badge is shown.</summary>
    public bool isHide() => GameObject.IsActive;
}

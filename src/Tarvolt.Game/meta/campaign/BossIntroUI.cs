namespace Tarvolt.Game;

/// <summary>A chapter's boss, having a word with the player over the map.</summary>
public sealed class BossIntroUI : Component
{
    const float ReadingSeconds = 1f;

    public Image npcAvatar = null!;
    public Label txtName = null!;
    public Label txtDialogue = null!;
    public Button buttonContinute = null!;

    /// <summary>Frames between two letters.</summary>
    public float delay = 1f;

    public string DialogueText { get; private set; } = "";

    /// <param name="isBossNotice">The boss turns the player away, rather than takes up the challenge.</param>
    public void SetUpBossDialogue(bool isBossNotice, int chapter)
    {
        if (VelkConfigManager.configStoryChapter.GetConfigByID(chapter) is not { } row) return;
        GameObject.SetActive(true);
        npcAvatar.Sprite = ItemLook.Find(AtlasName.NPC, row.Boss);
        txtName.Text = row.Boss[(row.Boss.IndexOf('_') + 1)..].ToUpperInvariant();
        DialogueText = (isBossNotice ? row.Notice : row.Intro).Trim('"');
        StopRoutines();
        StartRoutine(TypeDialogue());
    }

    public void OnBGClicked()
    {
        // The play button lies underneath.
        DoubleClickGuard.ArmAround(this);
        GameObject.SetActive(false);
    }

    IEnumerator<Wait> TypeDialogue()
    {
        for (int letters = 0; letters <= DialogueText.Length; letters++)
        {
            txtDialogue.SetText(DialogueText.AsSpan(0, letters));
            yield return Wait.Seconds(delay * Time.Delta);
        }

        yield return Wait.Seconds(ReadingSeconds);
        buttonContinute.Interactable = true;
    }
}

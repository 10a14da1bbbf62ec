namespace Tarvolt.Game;

/// <summary>The guide's speech box. It types its messages out, and a click hurries one along or turns to the next.</summary>
public sealed class UI_Assistant : Component
{
    const float SecondsPerCharacter = 0.02f;
    const float DismissSeconds = 0.5f;

    /// <summary>For a message that waits for something other than a click.</summary>
    public bool HideButtonUIAfterTalk;

    public Button ButtonUI = null!;
    public AudioSource? talkingAudioSource;

    /// <summary>A shade that stops pointers until the guide is dismissed.</summary>
    public Image? DelayUI;

    public Label txtMessage = null!;

    /// <summary>Raised by the click that follows the last message.</summary>
    public Action? ClickEvent;

    public string[] Str_Message = [];

    TextWriterSingle? _textWriterSingle;
    int _messagesShown;

    protected override void OnStart()
    {
        ButtonUI.Clicked += OnClick;
        WriteNextMessage();
    }

    protected override void OnDisable() => talkingAudioSource?.Stop();

    static IEnumerator<Wait> Dismiss(Image shade)
    {
        shade.TakesPointer = false;
        yield return Wait.RealSeconds(DismissSeconds);
        shade.SetActive(false);
    }

    void OnClick()
    {
        Log.Info("Clicked func");
        if (_textWriterSingle?.IsActive() == true)
        {
            _textWriterSingle.WriteAllAndDestroy();
        }
        else if (_messagesShown < Str_Message.Length)
        {
            WriteNextMessage();
        }
        else
        {
            if (DelayUI is not null) StartRoutine(Dismiss(DelayUI));
            ClickEvent?.Invoke();
        }
    }

    void WriteNextMessage()
    {
        talkingAudioSource?.Mute = Storage.Preferences.GetInt(PlayerPrefKey.MuteSFX) == 1;
        talkingAudioSource?.Play();
        _textWriterSingle = TextWriterEffect.AddWriter_Static(txtMessage, Str_Message[_messagesShown++], SecondsPerCharacter,
            invisibleCharacters: true, removeWriterBeforeAdd: true, OnMessageWritten);
    }

    void OnMessageWritten()
    {
        talkingAudioSource?.Stop();
        if (HideButtonUIAfterTalk && _messagesShown == Str_Message.Length) ButtonUI.SetActive(false);
    }
}

namespace Tarvolt.Game;

/// <summary>
/// The box that every confirmation goes through. Closing it by the back key or a click outside gives no answer.
/// </summary>
public sealed class UIMessageBox : UIPopup
{
    public GameObject ButtonOK = null!;
    public GameObject ButtonCancel = null!;
    public GameObject ButtonYes = null!;
    public GameObject ButtonNo = null!;
    public GameObject ButtonRetry = null!;
    public Label TextTitle = null!;
    public Label TextMessage = null!;

    /// <summary>Returns whether the box closes.</summary>
    public delegate bool OnMessageBoxAction(MessageBoxAction action);

    public MessageBoxParam? MessageBoxParameter => Parameter as MessageBoxParam;

    /// <summary>A box that is open changes to the new question, since it is the new callback that gets the answer.</summary>
    public override void Show(object? p = null)
    {
        base.Show(p);
        if (MessageBoxParameter is { } question) Present(question);
    }

    public void OnOKClick() => Answer(MessageBoxAction.Accept);

    public void OnYesClick() => Answer(MessageBoxAction.Accept);

    public void OnRetryClick() => Answer(MessageBoxAction.Accept);

    public void OnCancelClick() => Answer(MessageBoxAction.Deny);

    public void OnNoClick() => Answer(MessageBoxAction.Deny);

    protected override void OnShowing()
    {
        if (MessageBoxParameter is null) Log.Error("Message box has no param??");
    }

    void Present(MessageBoxParam question)
    {
        var type = question.MessageBoxType;
        ButtonOK.SetActive(type is MessageBoxType.OK or MessageBoxType.OK_Cancel);
        ButtonCancel.SetActive(type is MessageBoxType.OK_Cancel);
        ButtonYes.SetActive(type is MessageBoxType.Yes_No);
        ButtonNo.SetActive(type is MessageBoxType.Yes_No);
        ButtonRetry.SetActive(type is MessageBoxType.Retry);
        TextTitle.Text = question.MessageTitle;
        TextMessage.Text = question.MessageBody;
    }

    void Answer(MessageBoxAction action)
    {
        if (MessageBoxParameter is not { } question) return;
        bool closes = action == MessageBoxAction.Accept ? question.ExcuteAccept() : question.ExcuteDeny();

        // The callback may have asked the next question, which must not close unread.
        if (closes && ReferenceEquals(question, Parameter)) Hide();
    }

    /// <summary>One question and who hears the answer.</summary>
    public sealed record MessageBoxParam(
        string MessageTitle, string MessageBody, MessageBoxType MessageBoxType, OnMessageBoxAction? OnMessageBoxActionCallback)
    {
        public bool ExcuteAccept() => OnMessageBoxActionCallback?.Invoke(MessageBoxAction.Accept) ?? true;

        public bool ExcuteDeny() => OnMessageBoxActionCallback?.Invoke(MessageBoxAction.Deny) ?? true;
    }
}

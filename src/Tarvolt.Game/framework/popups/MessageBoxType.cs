namespace Tarvolt.Game;

/// <summary>The set of buttons that a message box offers.</summary>
public enum MessageBoxType
{
    OK,
    OK_Cancel,
    Yes_No,
    Retry,
}

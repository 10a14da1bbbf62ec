namespace Tarvolt.Game;

/// <summary>The player's answer to a message box: OK, Yes and Retry accept; Cancel and No deny.</summary>
public enum MessageBoxAction
{
    Accept,
    Deny,
}

namespace Tarvolt.Game.Tests;

/// <summary>A desktop that notes the addresses it is asked to open and the titles of its notifications.</summary>
sealed class RecordingShell : IShell
{
    public List<string> Requests { get; } = [];

    public bool Open(Uri address) => Notify(address.ToString(), "");

    public bool Notify(string title, string body)
    {
        Requests.Add(title);
        return true;
    }
}

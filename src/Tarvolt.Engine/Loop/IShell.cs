namespace Tarvolt.Engine;

/// <summary>The desktop around the game. Each request answers false when the desktop cannot meet it.</summary>
public interface IShell
{
    bool Open(Uri address);

    bool Notify(string title, string body);
}

using Tarvolt.Desktop;

namespace Tarvolt.Playtest;

/// <summary>Somewhere to draw a session.</summary>
interface IScreen : IDisposable
{
    FrameRenderer Renderer { get; }

    /// <summary>Draws one frame to its end, at this quality whichever the game has chosen.</summary>
    void Draw(int quality);
}

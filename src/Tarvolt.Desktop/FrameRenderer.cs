using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws one frame of whatever is running: the cameras, then the canvas. It changes nothing in the scene.</summary>
public sealed class FrameRenderer
{
    const int FramesBetweenSweeps = 240;

    readonly GL _gl;
    readonly SceneRenderer _scene;
    readonly CanvasPass _canvas;
    int _sweptLoad;
    int _framesSinceSweep;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        Device = new GraphicsDevice(gl);
        _scene = new SceneRenderer(Device);
        _canvas = new CanvasPass(Device);
    }

    public GraphicsDevice Device { get; }

    /// <summary>False while something on show is still missing its picture, which a later frame will have.</summary>
    public bool IsComplete => Device.Textures.WantedPortraits.Count == 0;

    /// <param name="framebuffer">Of the display's size, with a depth buffer; 0 is the window.</param>
    public void Draw(uint framebuffer = 0)
    {
        Device.Workload = default;
        _scene.Draw(framebuffer);

        Device.BeginScreen(framebuffer);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _canvas.Draw();

        FreeLeftovers();
    }

    void FreeLeftovers()
    {
        if (_sweptLoad != Scenes.LoadCount)
        {
            // Behind the loading cover a collection is not felt, and it tells which textures went with the old scene.
            _sweptLoad = Scenes.LoadCount;
            Sweep();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreeMemory();
        }

        if (++_framesSinceSweep >= FramesBetweenSweeps) Sweep();
    }

    void Sweep()
    {
        _framesSinceSweep = 0;
        Device.Meshes.FreeUnused();
        Device.Textures.FreeUnused();
    }
}

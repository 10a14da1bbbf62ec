using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws one frame of whatever is running: the cameras, then the canvas. It changes nothing in the scene.</summary>
public sealed class FrameRenderer
{
    const int FramesBetweenSweeps = 240;

    readonly SceneRenderer _scene;
    readonly CanvasPass _canvas;
    int _sweptClear, _sweptLoad;
    int _framesSinceSweep;

    public FrameRenderer(GL gl)
    {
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
        if (_sweptClear != Scenes.ClearCount || _sweptLoad != Scenes.LoadCount) LetGoOfOldScene();
        bool isFillingIn = !IsComplete || SheetStore.HasUnpainted;
        Device.Workload = default;
        _canvas.Prepare();
        _scene.Draw(framebuffer);
        Device.Send();
        _canvas.Draw(framebuffer);

        // Painting a new screen's pictures leaves the heaps full of the scratch memory that made them. A race does not stop
        // for a full collection, which would take a frame or two: what a weapon's first shot makes waits for the race's end.
        if (isFillingIn && IsComplete && !SheetStore.HasUnpainted)
        {
            if (Scenes.MayPauseForCollection) ManagedHeap.CollectIfMuchWasMade();
            NativeHeap.GiveBackFreeMemoryInTheBackground();
        }
        if (++_framesSinceSweep >= FramesBetweenSweeps) Sweep();
    }

    /// <summary>
    /// Behind the loading cover a collection is not felt, and it tells which textures went with the old scene. It comes once
    /// the old scene's objects are gone, before the new one's assets are made, and again once those are made, for the
    /// scratch memory that making them left behind. By then the new scene goes to the device too: scenery lets go of its
    /// vertices once copied, and collecting them here keeps them from piling up on the first frame's shader compiling.
    /// </summary>
    void LetGoOfOldScene()
    {
        bool isNewSceneBuilt = _sweptLoad != Scenes.LoadCount;
        (_sweptClear, _sweptLoad) = (Scenes.ClearCount, Scenes.LoadCount);
        _framesSinceSweep = 0;
        ManagedHeap.CollectAll();
        Device.Meshes.FreeAll();
        Device.Textures.FreeBetweenScenes();
        _canvas.FreeOldSheets(isNewSceneBuilt);
        if (isNewSceneBuilt)
        {
            _scene.SendToDevice();
            _scene.FitPicturesToScene();
            ManagedHeap.CollectAll();
        }
        else _scene.KeepPicturesForNextScene();

        NativeHeap.GiveBackFreeMemory();
    }

    void Sweep()
    {
        _framesSinceSweep = 0;
        Device.Meshes.FreeUnused();
        Device.Textures.FreeUnused();
        NativeHeap.GiveBackFreeMemoryInTheBackground();
    }
}

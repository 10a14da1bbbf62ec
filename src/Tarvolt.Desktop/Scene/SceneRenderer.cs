using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws everything 3D in a frame: portraits, cameras with textures, and then the cameras on the screen.</summary>
sealed class SceneRenderer
{
    readonly GraphicsDevice _device;
    readonly ViewRenderer _views;
    readonly ShadowPass _shadows;
    readonly ReflectionPass _reflection;
    readonly PostEffects _post;
    readonly PortraitStudio _studio;
    readonly TextureCameras _textureCameras;
    readonly HeldPicture _held;
    readonly ShaderWarmUp _warmUp = new();
    readonly List<Drawable> _drawables = [];
    bool _isBetweenScenes;

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _views = new ViewRenderer(device);
        _shadows = new ShadowPass(device);
        _reflection = new ReflectionPass(device, _views);
        _post = new PostEffects(device);
        _studio = new PortraitStudio(device, _views);
        _textureCameras = new TextureCameras(device, _views);
        _held = new HeldPicture(device.Gl);
    }

    ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(_drawables);

    public void Draw(uint screen)
    {
        _studio.TakeWanted();
        Drawable.Collect(_drawables, _device);
        if (_warmUp.AddIfDue(_drawables, _device.Meshes)) _studio.WarmUp();
        _textureCameras.Draw(Drawables);
        var main = Camera.Main;
        if (main is not { HoldsPicture: true }) _held.LetGo();
        if (main is null) Blank(screen);
        else if (main.HoldsPicture) Hold(main, screen);
        else DrawOnScreen(main, screen);
    }

    /// <summary>
    /// The old scene is gone and the next is on its way: the passes and the sky keep their pictures for it, as they are of
    /// the same sizes. A software renderer holds on to what its last frames drew with until it has drawn about as much again,
    /// so pictures given back here would still be held when the new scene's first frame made its own, and that frame would
    /// hold both, at the highest memory of a load.
    /// </summary>
    public void KeepPicturesForNextScene() => _isBetweenScenes = true;

    /// <summary>The new scene is built. What none of its cameras will draw with goes now.</summary>
    public void FitPicturesToScene()
    {
        _isBetweenScenes = false;
        if (Camera.Main is null) LetGoOfPasses();
        else if (Quality.Level < Quality.High) LetGoOfHighQualityPasses();
        if (!ShowsSky()) _views.ForgetSky();
    }

    static bool ShowsSky()
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.Background == CameraBackground.Sky) return true;
        }

        return false;
    }

    /// <summary>
    /// Copies the scene's meshes and textures to the device now, as a frame would. Shots, blasts and marks come and go in a
    /// race, so the list is given room for as many again as the scene starts with, rather than growing while it runs.
    /// </summary>
    public void SendToDevice()
    {
        Drawable.Collect(_drawables, _device);
        _drawables.EnsureCapacity(2 * _drawables.Count);
    }

    void DrawOnScreen(Camera main, uint screen)
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.Target is not null) continue;
            var view = View.Of(camera);
            _views.Prepare(view);
            if (camera == main) view = WithHighQualityPasses(view.AsFirstOnTarget());
            _post.Begin(screen);
            _views.Draw(view, Drawables);
        }

        _post.Finish(screen);
    }

    View WithHighQualityPasses(in View view) => Quality.Level < Quality.High ? view : view with
    {
        Shadows = view.Lighting.ShadowDistance > 0f ? _shadows.Draw(view, Drawables) : null,
        Reflection = PlanarReflection.Current is { } floor ? _reflection.Draw(view, floor.Transform.Position.Y, Drawables) : 0,
    };

    /// <summary>
    /// Nothing 3D is on the screen, as behind a page that covers the garage: the passes that serve the screen's camera give
    /// back their pictures, a dozen megabytes at high quality, and take them again on the next frame that has a camera.
    /// Between scenes they keep them for the next scene's camera.
    /// </summary>
    void Blank(uint screen)
    {
        if (!_isBetweenScenes) LetGoOfPasses();
        _device.BeginScreen(screen);
        _device.Gl.ClearColor(0f, 0f, 0f, 1f);
        _device.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// The held picture stands in for the scene, as under a page that is coming in over it, and the passes give back theirs.
    /// It is taken from the last frame's scene where the passes still have that, so that its first frame is no dearer.
    /// </summary>
    void Hold(Camera main, uint screen)
    {
        if (_held.IsTaken) _held.Show(screen);
        else
        {
            if (!_post.FinishAgain(screen)) DrawOnScreen(main, screen);
            _held.Take(screen);
        }

        LetGoOfPasses();
    }

    void LetGoOfPasses()
    {
        _post.LetGo();
        LetGoOfHighQualityPasses();
    }

    void LetGoOfHighQualityPasses()
    {
        _shadows.LetGo();
        _reflection.LetGo();
    }
}

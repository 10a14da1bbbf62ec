/*
 * Checks how cameras convert points, which renderers they see, which camera counts as the main
 * one, and how a portrait frames a model. Most tests build cameras through AddCamera in an engine
 * of their own and compare positions through Near, which allows for rounding. Disposing the engine
 * fails a test on a logged error, and the portrait test relies on that to prove that its model
 * never ran.
 */
namespace Tarvolt.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Two opposite corners are enough to give bounds from -0.5 to 0.5 on each axis. The zero
    /// vertex only completes the triangle.
    /// </summary>
    static readonly Mesh UnitBox = new() { Positions = [new(-0.5f), new(0.5f), Vector3.Zero], Indices = [0, 1, 2] };

    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Points_convert_both_ways_and_agree_with_what_is_drawn(bool orthographic)
    {
        var camera = AddCamera(lens => lens.Orthographic = orthographic);
        camera.Transform.Place(new Vector3(3f, 4f, 5f), Quaternion.Euler(20f, 70f, 0f));
        // Two to the right, one up and ten ahead in the camera's own space, so the expected depth
        // below is 10 however the camera is turned.
        var point = camera.Transform.PointToWorld(new Vector3(2f, 1f, 10f));

        var viewport = camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, camera.Viewpoint.WorldToClip);
        var ray = camera.RayThrough(camera.WorldToScreen(point).XY);

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f }, "right of the camera and above it is the top right");
        // Dividing by W gives -1 to 1 across the picture, and halving and adding 0.5 turns that
        // into the viewport's 0 to 1. The third part is the distance ahead of the camera, not the
        // clip depth.
        Near(new Vector3(clip.X / clip.W / 2f + 0.5f, clip.Y / clip.W / 2f + 0.5f, 10f), viewport);
        Near(point, camera.ViewportToWorld(viewport));
        // Holds only if the ray's direction has length one, since it is scaled by a plain
        // distance.
        Near(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    /// <summary>
    /// The rows are ahead, behind, beyond the far plane at 100, off to the side, off to the side
    /// but larger, and on a layer the camera leaves out. At x 13 a box of scale 1 begins at 12.5
    /// and stays outside, while scale 5 brings its edge to 10.5 and into view.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1f, 0, true)]
    [InlineData(0f, -10f, 1f, 0, false)]
    [InlineData(0f, 200f, 1f, 0, false)]
    [InlineData(13f, 10f, 1f, 0, false)]
    [InlineData(13f, 10f, 5f, 0, true)]
    [InlineData(0f, 10f, 1f, 31, false)]
    public void A_renderer_is_visible_when_its_box_reaches_into_a_view(float x, float z, float scale, int layer, bool visible)
    {
        AddCamera(camera => (camera.FarClip, camera.Layers) = (100f, LayerMask.Of(0)));
        var box = new GameObject("Box") { Layer = layer };
        box.Transform.Position = new Vector3(x, 0f, z);
        box.Transform.LocalScale = new Vector3(scale);

        Assert.Equal(visible, box.Add<MeshRenderer>(renderer => renderer.Mesh = UnitBox).IsVisible);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_on_the_screen()
    {
        var overlay = AddCamera(camera => camera.Order = 1);
        // Draws into a texture and is added before the world camera, so it would come first if
        // such cameras counted.
        AddCamera(camera => camera.Target = new RenderTexture(8, 8));
        var world = AddCamera();
        Assert.Same(world, Camera.Main);

        world.Enabled = false;
        Assert.Same(overlay, Camera.Main);
    }

    [Fact]
    public void A_portrait_fills_its_picture_and_leaves_no_trace_of_the_model()
    {
        var portrait = new Portrait("Box", BuildModel, 200, 100) { Margin = 0.1f };

        var parts = portrait.CollectMeshes();
        var toClip = parts[0].Placement * portrait.Frame(parts).WorldToClip;
        var corners = UnitBox.Positions.Select(at => Vector4.Transform(at, toClip));
        var outline = Bounds.Around([.. corners.Select(at => at.AsVector3() / at.W)]);

        Near(Vector3.Zero, outline.Center with { Z = 0f });
        // Clip space reaches 1 from the centre to the edge, and a margin of 0.1 on both sides
        // leaves 1 - 2 * 0.1 = 0.8. Only the larger extent touches the margin, because the model's
        // shape differs from the picture's.
        Assert.Equal(0.8f, Math.Max(outline.Extents.X, outline.Extents.Y), 0.001f);
        Assert.Single(parts);
        Assert.Empty(Scenes.Roots);

        static GameObject BuildModel()
        {
            var model = new GameObject("Model");
            model.Add<MustNotRun>();
            model.AddChild("Near", new Vector3(5f, 2f, 0f)).Add<MeshRenderer>().Mesh = UnitBox;
            // Meant for viewing from 30 away or more, so it must be left out, which is why a
            // single part is expected.
            model.AddChild("Far").Add<MeshRenderer>(far => (far.Mesh, far.MinDistance) = (UnitBox, 30f));
            return model;
        }
    }

    static Camera AddCamera(Action<Camera>? setUp = null) => new GameObject("Camera").Add(setUp);

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"{actual} is not {expected}");

    sealed class MustNotRun : Component
    {
        /// <summary>
        /// The error is never taken, so it fails the test when the engine is disposed.
        /// </summary>
        protected override void OnCreate() => Log.Error("A portrait's model came to life.");
    }
}

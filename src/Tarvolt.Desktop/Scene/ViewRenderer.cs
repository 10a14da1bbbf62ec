using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws one view into the current target: what is opaque, then the sky behind it, then what is blended.</summary>
sealed class ViewRenderer(GraphicsDevice device)
{
    readonly GL _gl = device.Gl;
    readonly uint _uniforms = device.Gl.GenBuffer();
    readonly MaterialBinder _materials = new(device);
    readonly SkyPass _sky = new(device);
    readonly DrawQueue _queue = new();

    // Room for a busy race's smoke, sparks, skid marks and trails from the start, so that the buffer does not grow, and
    // leave garbage behind, in the middle of the first fights.
    readonly GeometryBuffer _effectGeometry = new(vertexRoom: 16_384);
    readonly GpuMesh _effectMesh = new(device.Gl);

    /// <summary>Where each place in the queue starts in the effect mesh, and where the last one ends.</summary>
    readonly List<int> _effectStarts = [];

    /// <summary>Does the drawing that needs a target of its own. Call it before choosing the view's.</summary>
    public void Prepare(in View view)
    {
        if (view.Background == CameraBackground.Sky) _sky.Prepare(view.Lighting);
    }

    public void ForgetSky() => _sky.Forget();

    public void Draw(in View view, ReadOnlySpan<Drawable> drawables)
    {
        _queue.Fill(view, drawables);
        BuildEffects(view, drawables);
        Begin(view);

        for (int place = 0; place < _queue.OpaqueCount; place++) DrawAt(place, view, drawables);
        if (view.Background == CameraBackground.Sky)
        {
            _sky.Draw();
            _materials.Forget();
        }

        for (int place = _queue.OpaqueCount; place < _queue.Count; place++) DrawAt(place, view, drawables);
        _gl.DepthMask(true);
    }

    void Begin(in View view)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        _gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [new ViewUniforms(view)], BufferUsageARB.StreamDraw);
        _materials.Begin(view);

        var (red, green, blue, alpha) = view.BackgroundColor;
        if (view.IsCutOut) _gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        else _gl.ClearColor(red, green, blue, 0f);
        _gl.DepthMask(true);
        var color = view.Background == CameraBackground.Color ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None;
        _gl.Clear(ClearBufferMask.DepthBufferBit | color);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    void BuildEffects(in View view, ReadOnlySpan<Drawable> drawables)
    {
        _effectGeometry.Clear();
        _effectStarts.Clear();
        _effectStarts.Add(0);
        for (int place = 0; place < _queue.Count; place++)
        {
            drawables[_queue[place]].Effect?.WriteGeometry(_effectGeometry, view.Viewpoint);
            _effectStarts.Add(_effectGeometry.Indices.Length);
        }

        if (!_effectGeometry.Indices.IsEmpty) _effectMesh.Upload(_effectGeometry);
    }

    void DrawAt(int place, in View view, ReadOnlySpan<Drawable> drawables)
    {
        ref readonly var drawable = ref drawables[_queue[place]];
        _materials.Bind(drawable, view);
        if (drawable.Mesh is { } mesh) device.Draw(mesh, 0, mesh.IndexCount);
        else device.Draw(_effectMesh, _effectStarts[place], _effectStarts[place + 1] - _effectStarts[place]);
    }
}

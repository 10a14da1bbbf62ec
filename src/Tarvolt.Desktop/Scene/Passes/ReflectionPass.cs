namespace Tarvolt.Desktop;

/// <summary>Draws the scene as a level floor mirrors it. At half size, which also blurs it as polished concrete would.</summary>
sealed class ReflectionPass(GraphicsDevice device, ViewRenderer views)
{
    readonly RenderTarget _target = new(device.Gl, hasDepth: true);

    /// <summary>A texture that lines up with the view's own picture, or 0 when the camera is under the floor.</summary>
    public uint Draw(in View view, float floorHeight, ReadOnlySpan<Drawable> drawables)
    {
        if (view.Eye.Y <= floorHeight) return 0;
        var floor = new Plane(Vector3.Up, -floorHeight);
        var mirror = Matrix4x4.CreateReflection(floor);
        _target.Begin((int)view.PixelSize.X / 2, (int)view.PixelSize.Y / 2);
        views.Draw(view with
        {
            WorldToClip = WithNearPlane(mirror * view.WorldToClip, floor.AsVector4()),
            Eye = Vector3.Transform(view.Eye, mirror),
            Forward = Vector3.TransformNormal(view.Forward, mirror),
            Background = view.Background == CameraBackground.Sky ? CameraBackground.Sky : CameraBackground.Color,
            IsFlipped = !view.IsFlipped,
            IsReflection = true,
            Shadows = null,
        }, drawables);
        return _target.Texture;
    }

    public void LetGo() => _target.Dispose();

    /// <summary>Tilts the near plane onto the floor, so that nothing from under it shows in the mirror.</summary>
    static Matrix4x4 WithNearPlane(Matrix4x4 worldToClip, Vector4 plane)
    {
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        var planeInClip = Vector4.Transform(plane, Matrix4x4.Transpose(clipToWorld));
        var cornerInClip = new Vector4(Scalar.Sign(planeInClip.X), Scalar.Sign(planeInClip.Y), 1f, 1f);
        var farCorner = Vector4.Transform(cornerInClip, clipToWorld);
        var columns = Matrix4x4.Transpose(worldToClip);
        columns[2] = plane * (2f / Vector4.Dot(plane, farCorner)) - columns[3];
        return Matrix4x4.Transpose(columns);
    }
}

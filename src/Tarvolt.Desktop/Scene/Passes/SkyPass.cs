using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws the sky. It is painted into a panorama once, so a frame pays one texture look-up for a pixel of it.</summary>
sealed class SkyPass(GraphicsDevice device)
{
    const int PanoramaWidth = 3072, PanoramaHeight = 768;
    const int Segments = 32, Rings = 20;

    /// <summary>The part of <see cref="Elevation"/>'s curve that the panorama holds. Below it the sky is one colour.</summary>
    const float LowestCurve = -0.25f, HighestCurve = 1f;

    static readonly Mesh Dome = BuildDome();

    readonly ShaderProgram _show = new(device.Gl, "sky.vert", "sky.frag");
    readonly RenderTarget _panorama = new(device.Gl);
    (Sky Sky, Vector3 ToSun)? _painted;

    public void Prepare(Lighting lighting)
    {
        var sky = lighting.Sky;
        var toSun = (sky.ToSun ?? lighting.ToSun).Normalized;
        if (_painted == (sky, toSun)) return;
        _painted = (sky, toSun);

        // A scene paints its sky once, so the program goes as soon as it has: the driver would hold a megabyte for it.
        _panorama.Begin(PanoramaWidth, PanoramaHeight);
        using var bake = new ShaderProgram(device.Gl, "screen.vert", "sky_bake.frag");
        bake.Use();
        bake.Set("uZenith", sky.Zenith);
        bake.Set("uHorizon", sky.Horizon);
        bake.Set("uGround", sky.Below ?? sky.Horizon);
        bake.Set("uSun", new Vector4(toSun, sky.SunSize * Scalar.DegreesToRadians));
        bake.Set("uSunColor", sky.SunColor);
        bake.Set("uCloudLight", sky.CloudLight with { A = sky.CloudCover });
        bake.Set("uCloudShade", sky.CloudShade);
        bake.Set("uLayout", new Vector4(LowestCurve, HighestCurve, sky.Stars, 0f));
        device.CoverTarget();
    }

    /// <summary>The panorama is large, and an indoor scene has no use for it.</summary>
    public void Forget()
    {
        _panorama.Dispose();
        _painted = null;
    }

    public void Draw()
    {
        device.Gl.Disable(EnableCap.Blend);
        device.Gl.Disable(EnableCap.CullFace);
        device.Gl.DepthMask(false);
        _show.Use();
        device.Bind(TextureSlot.Main, _panorama.Texture);
        var dome = device.Meshes.CopyOf(Dome);
        device.Draw(dome, 0, dome.IndexCount);
    }

    /// <summary>In degrees. Slow near the horizon, where the camera looks; sky_bake.frag has the same curve.</summary>
    static float Elevation(float curve) => 90f * (0.45f * curve + 0.55f * curve * Math.Abs(curve));

    static Mesh BuildDome()
    {
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        // Ring -1 closes the dome underneath.
        for (int ring = -1; ring <= Rings; ring++)
        {
            float v = Math.Max(ring, 0) / (float)Rings;
            float elevation = ring < 0 ? -90f : Elevation(Scalar.Blend(LowestCurve, HighestCurve, v));
            for (int segment = 0; segment <= Segments; segment++)
            {
                int corner = positions.Count, below = corner - Segments - 1;
                positions.Add(Lighting.Towards(360f * (segment % Segments) / Segments, elevation));
                uvs.Add(new Vector2((float)segment / Segments, v));
                if (ring >= 0 && segment > 0) indices.AddRange([below - 1, corner - 1, corner, below - 1, corner, below]);
            }
        }

        return new Mesh { Name = "Sky", Positions = [.. positions], Uvs = [.. uvs], Indices = [.. indices] };
    }
}

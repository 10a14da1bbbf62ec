using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>The OpenGL context, what it is capable of, and the copies of assets that it holds.</summary>
public sealed class GraphicsDevice
{
    // OpenGL cannot be asked for its memory. A software renderer claims little, so that big windows start on a lower quality.
    const int SoftwareMegabytes = 128, HardwareMegabytes = 2048;
    const int TrianglesASend = 4000;

    /// <summary>
    /// A software renderer copies the whole of its drawing state, some 32 KB, into the send for each draw that changes any
    /// of it, and holds that until the send is drawn: a page of a few hundred canvas batches came to ten megabytes at once.
    /// </summary>
    const int DrawsASend = 48;

    /// <summary>
    /// Sends that a software renderer may hold binned but not yet drawn. Three held the most memory back but cost the
    /// busiest track about a twentieth of its frame rate on eight cores; eight cost nothing there and still bound the pile.
    /// </summary>
    const int SendsAhead = 8;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly uint _noVertices;
    readonly Queue<nint> _sendsInHand = [];
    int _unsentTriangles, _unsentDraws;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware) NativeHeap.TuneForSoftwareRendering();
        int shaderLevel = 10 * gl.GetInteger(GetPName.MajorVersion) + gl.GetInteger(GetPName.MinorVersion);
        Hardware = new Hardware(shaderLevel, IsSoftware ? SoftwareMegabytes : HardwareMegabytes, Environment.ProcessorCount);
        Textures = new TextureCache(gl, anisotropic: !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"));
        Meshes = new MeshCache(gl);
        _noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public Hardware Hardware { get; }
    public TextureCache Textures { get; }
    public MeshCache Meshes { get; }

    /// <summary>What the last frame's 3D passes came to.</summary>
    public (int Draws, int Triangles) Workload { get; set; }

    /// <summary>Directs drawing to a framebuffer of the display's size.</summary>
    public void BeginScreen(uint framebuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
    }

    public void Bind(int unit, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(kind, texture);
    }

    /// <summary>Runs the current program, whose vertex shader is screen.vert, on every pixel of the target.</summary>
    public void CoverTarget()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Draw(GpuMesh mesh, int firstIndex, int indexCount)
    {
        mesh.Draw(firstIndex, indexCount);
        Workload = (Workload.Draws + 1, Workload.Triangles + indexCount / 3);
        HasDrawn(indexCount / 3);
    }

    /// <summary>Counts a draw made other than through <see cref="Draw"/>, and sends what is held once that is a lot.</summary>
    public void HasDrawn(int triangles)
    {
        _unsentTriangles += triangles;
        _unsentDraws++;
        if (IsSoftware && (_unsentTriangles >= TrianglesASend || _unsentDraws >= DrawsASend)) Send();
    }

    /// <summary>
    /// A software renderer's other cores fill in what has been sent while this one works on the next triangles.
    /// </summary>
    /// <remarks>
    /// It holds each triangle that it has been sent, set up for every tile it touches, until it is drawn: when the cores
    /// fall behind, that is most of a frame's triangles at once, tens of megabytes. Waiting for all but the last few sends
    /// costs nothing then, as the frame can end no sooner than the cores are done.
    /// </remarks>
    public void Send()
    {
        (_unsentTriangles, _unsentDraws) = (0, 0);
        if (IsSoftware) _sendsInHand.Enqueue(Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        Gl.Flush();
        while (_sendsInHand.Count > SendsAhead)
        {
            nint drawn = _sendsInHand.Dequeue();
            Gl.ClientWaitSync(drawn, SyncObjectMask.Bit, ulong.MaxValue);
            Gl.DeleteSync(drawn);
        }
    }
}

using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Somewhere off the screen to draw. It starts empty and takes its storage when it is first given a size.</summary>
/// <param name="samples">Above 0 its edges are smoothed, and it has no texture: copy it to a plain target to read it.</param>
public sealed unsafe class RenderTarget(GL gl, bool hasDepth = false, uint samples = 0) : IDisposable
{
    uint _colorBuffer;
    uint _depthBuffer;

    public uint Framebuffer { get; private set; }
    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Directs drawing here. A change of size loses the picture.</summary>
    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width != Width || height != Height) Allocate(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies the picture. Only a target without samples can change its size on the way.</summary>
    public void CopyTo(RenderTarget other, int width, int height)
    {
        other.Begin(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>R, G, B, A, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    /// <summary>Gives the storage back. The target can be used again.</summary>
    public void Dispose()
    {
        if (Framebuffer == 0) return;
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(_colorBuffer);
        gl.DeleteRenderbuffer(_depthBuffer);
        Framebuffer = Texture = _colorBuffer = _depthBuffer = 0;
        Width = Height = 0;
    }

    void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height) = (width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (hasDepth) _depthBuffer = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 0)
        {
            _colorBuffer = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            return;
        }

        Texture = gl.CreateTexture2D(width, height, pixels: default, repeats: false);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

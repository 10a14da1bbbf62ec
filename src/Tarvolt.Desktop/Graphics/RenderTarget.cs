using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Somewhere off the screen to draw. It starts empty and takes its storage when it is first given a size.</summary>
/// <param name="samples">Above 0 its edges are smoothed, and only a sampler2DMS can read its texture.</param>
/// <param name="whiteOnly">For white art, kept in one channel: see <see cref="GlExtensions.CreateTexture2D"/>.</param>
/// <param name="mipmapped">
/// For a picture that is given mipmaps once drawn. Its storage has room for them from the start: a software renderer would
/// otherwise make the texture anew for its mipmaps, and the framebuffer would hold on to the old one for as long as it lasts.
/// </param>
public sealed class RenderTarget(GL gl, bool hasDepth = false, uint samples = 0, bool whiteOnly = false, bool mipmapped = false)
    : IDisposable
{
    uint _depthBuffer;

    /// <summary>The part of the storage, from its lower left, that the last drawing went into.</summary>
    int _usedWidth, _usedHeight;

    public uint Framebuffer { get; private set; }
    public uint Texture { get; private set; }
    public TextureTarget TextureKind => samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool IsWhiteOnly => whiteOnly;

    /// <summary>Directs drawing here. A change of size loses the picture.</summary>
    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width != Width || height != Height) Allocate(width, height);
        Use(width, height);
    }

    /// <summary>
    /// Directs drawing to the lower left of the storage, which grows to hold the picture and never shrinks, so that
    /// pictures of several sizes in turn share one. A clear still clears the whole.
    /// </summary>
    public void BeginWithin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width > Width || height > Height) Allocate(Math.Max(width, Width), Math.Max(height, Height));
        Use(width, height);
    }

    /// <summary>Copies the picture last drawn. Only a target without samples can change its size on the way.</summary>
    public void CopyTo(RenderTarget other, int width, int height)
    {
        other.Begin(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, _usedWidth, _usedHeight, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            width == _usedWidth && height == _usedHeight ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    void Use(int width, int height)
    {
        (_usedWidth, _usedHeight) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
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
        gl.DeleteRenderbuffer(_depthBuffer);
        Framebuffer = Texture = _depthBuffer = 0;
        Width = Height = 0;
    }

    void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height) = (width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Texture = samples > 0 ? CreateSampledTexture() : gl.CreateTexture2D(width, height, pixels: default, repeats: false, whiteOnly);
        if (mipmapped) gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureKind, Texture, 0);
        if (hasDepth) AttachDepth();
    }

    uint CreateSampledTexture()
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureKind, texture);
        gl.TexImage2DMultisample(TextureKind, samples, InternalFormat.Rgba8, (uint)Width, (uint)Height, true);
        return texture;
    }

    void AttachDepth()
    {
        const RenderbufferTarget buffer = RenderbufferTarget.Renderbuffer;
        _depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(buffer, _depthBuffer);
        gl.RenderbufferStorageMultisample(buffer, samples, InternalFormat.DepthComponent32f, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, buffer, _depthBuffer);
    }
}

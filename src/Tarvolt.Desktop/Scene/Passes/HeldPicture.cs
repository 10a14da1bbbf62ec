using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>
/// A copy of what the screen's camera last drew, shown in its place while the camera holds its picture: a copy a frame,
/// where drawing the scene again would cost a frame's worth and take back the pictures that its passes gave up.
/// </summary>
sealed class HeldPicture(GL gl)
{
    readonly RenderTarget _picture = new(gl);

    public bool IsTaken => _picture.Framebuffer != 0;

    /// <summary>Copies what the cameras have drawn on the screen so far this frame.</summary>
    public void Take(uint screen)
    {
        _picture.Begin(Display.Width, Display.Height);
        Copy(screen, (Display.Width, Display.Height), _picture.Framebuffer, (_picture.Width, _picture.Height));
    }

    /// <summary>Puts the picture on the screen, stretched to it if the window has changed its size since.</summary>
    public void Show(uint screen)
    {
        Copy(_picture.Framebuffer, (_picture.Width, _picture.Height), screen, (Display.Width, Display.Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
    }

    public void LetGo() => _picture.Dispose();

    void Copy(uint from, (int Width, int Height) fromSize, uint to, (int Width, int Height) toSize)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, fromSize.Width, fromSize.Height, 0, 0, toSize.Width, toSize.Height,
            ClearBufferMask.ColorBufferBit, fromSize == toSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}

using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Tarvolt.Engine.Texture;

namespace Tarvolt.Desktop;

/// <summary>
/// The device's copy of each texture: made on first use, and freed once nothing refers to the texture. The catalogue refers
/// to its textures for good, so a large one is also freed when it goes unused, and painted again when it is next wanted.
/// </summary>
public sealed class TextureCache(GL gl, bool anisotropic)
{
    const int LargePixelCount = 384 * 384;

    /// <summary>How much larger than taken a portrait may be drawn, once the window has grown, before it is retaken.</summary>
    const float PortraitStretch = 1.1f;

    const float Anisotropy = 8f;

    /// <summary>Without anisotropic filtering the road ahead would blur early; a slightly finer mipmap makes up for it.</summary>
    const float SharpeningBias = -0.6f;

    /// <summary>Uploads go through a unit that no shader reads, so that asking for a texture disturbs no binding.</summary>
    const TextureUnit UploadUnit = TextureUnit.Texture15;

    static readonly Texture White = PlainTexture.Of(Color.White);
    static readonly Texture Invisible = PlainTexture.Of(Color.Clear);

    readonly ConditionalWeakTable<Texture, Entry> _byTexture = [];
    readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    /// <summary>While set, a texture that is made serves a portrait, until something else asks for it.</summary>
    public bool IsTakingPortraits { get; set; }

    /// <summary>Portraits that were asked for and have not been taken yet.</summary>
    public Queue<Portrait> WantedPortraits { get; } = [];

    /// <summary>Premultiplied, with v = 0 at the top. Null is white; a picture that has yet to be drawn is invisible.</summary>
    public uint HandleOf(Texture? texture)
    {
        texture ??= White;
        var entry = EntryOf(texture);
        entry.WasUsed = true;
        if (entry.Painted != 0 && entry.BlendsMipmaps != BlendMipmaps) Refilter(entry);
        if (texture is Portrait portrait && entry.Target is { Texture: not 0 } taken) RetakeIfStretched(portrait, taken);
        entry.IsForPortraitsOnly &= IsTakingPortraits;
        uint handle = entry.Target?.Texture ?? entry.Painted;
        return handle != 0 ? handle : HandleOf(Invisible);
    }

    /// <summary>Where a render texture or a portrait is drawn.</summary>
    public RenderTarget TargetOf(Texture texture) => EntryOf(texture).Target!;

    /// <summary>
    /// At low quality a painted texture is read from one mipmap, not blended from two: that is a good part of what
    /// the road costs a software renderer to shade, and the step between sizes hardly shows on the ground at speed.
    /// </summary>
    static bool BlendMipmaps => Quality.Level >= Quality.Medium;

    public void AddMipmaps(uint handle, bool blended = true)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, MinFilter(blended));
        if (anisotropic) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        else gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpeningBias);
    }

    /// <summary>Frees the dead, and the large that nobody has asked for since the last call.</summary>
    public void FreeUnused() => Free(static entry => !entry.WasUsed && entry.Painted != 0);

    /// <summary>
    /// Frees the dead, all that are large, and every portrait, which is too slow to retake within a scene but not between
    /// two: the garage's lists show dozens that a race never does, and each would otherwise hold a few hundred kilobytes
    /// from then on. What is still waiting for its portrait was wanted by the scene that is going.
    /// </summary>
    public void FreeBetweenScenes()
    {
        Free(static entry => entry.Painted != 0 || entry.Target is { Texture: not 0 });
        WantedPortraits.Clear();
    }

    /// <summary>
    /// Frees the large that were painted only for portraits: a car's decals, say, are not wanted again once its card has its
    /// picture, and would otherwise wait for a sweep that sees them unused.
    /// </summary>
    public void FreeThoseOnlyForPortraits() =>
        Free(static entry => entry.IsForPortraitsOnly && entry.Painted != 0, endsPeriodOfUse: false);

    void Free(Func<Entry, bool> canSpare, bool endsPeriodOfUse = true)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            bool isIdle = canSpare(entry);
            if (endsPeriodOfUse) entry.WasUsed = false;
            if (entry.Owner.TryGetTarget(out var texture))
            {
                if (!isIdle || entry.Target is null && texture.Width * texture.Height < LargePixelCount) continue;
                _byTexture.Remove(texture);
                if (texture is Portrait portrait) portrait.IsTaken = false;
            }

            entry.Target?.Dispose();
            gl.DeleteTexture(entry.Painted);
            _entries.RemoveAt(i);
        }
    }

    Entry EntryOf(Texture texture)
    {
        if (_byTexture.TryGetValue(texture, out var entry)) return entry;
        var owner = new WeakReference<Texture>(texture);
        entry = texture is Portrait or RenderTexture
            ? new Entry(owner, 0, new RenderTarget(gl, mipmapped: texture is Portrait))
            : new Entry(owner, Upload(texture), null) { BlendsMipmaps = BlendMipmaps, IsForPortraitsOnly = IsTakingPortraits };
        if (texture is Portrait portrait) WantedPortraits.Enqueue(portrait);
        _byTexture.Add(texture, entry);
        _entries.Add(entry);
        return entry;
    }

    /// <summary>0 for a texture that cannot be painted: one broken picture should not end the game.</summary>
    uint Upload(Texture texture)
    {
        byte[]? pixels = null;
        Guarded.Call(() => pixels = texture.PaintPixels());
        if (pixels?.Length != texture.Width * texture.Height * 4)
        {
            Log.Error($"The texture \"{texture.Name}\" has no picture of its size.");
            return 0;
        }

        var active = (TextureUnit)gl.GetInteger(GetPName.ActiveTexture);
        gl.ActiveTexture(UploadUnit);
        uint handle = gl.CreateTexture2D(texture.Width, texture.Height, pixels, texture.Repeats);
        AddMipmaps(handle, BlendMipmaps);
        gl.ActiveTexture(active);
        return handle;
    }

    /// <summary>
    /// A portrait is taken for the window's size. Once the window has grown, the old picture is shown until the new one is
    /// taken, a frame or two later; once it has shrunk, the mipmaps serve, and the next screen takes them smaller.
    /// </summary>
    void RetakeIfStretched(Portrait portrait, RenderTarget taken)
    {
        if (portrait.Pixels.Width > taken.Width * PortraitStretch && !WantedPortraits.Contains(portrait))
            WantedPortraits.Enqueue(portrait);
    }

    static GLEnum MinFilter(bool blendMipmaps) => blendMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;

    /// <summary>When the quality has changed since the texture was last set up.</summary>
    void Refilter(Entry entry)
    {
        entry.BlendsMipmaps = BlendMipmaps;
        var active = (TextureUnit)gl.GetInteger(GetPName.ActiveTexture);
        gl.ActiveTexture(UploadUnit);
        gl.BindTexture(TextureTarget.Texture2D, entry.Painted);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, MinFilter(entry.BlendsMipmaps));
        gl.ActiveTexture(active);
    }

    sealed record Entry(WeakReference<Texture> Owner, uint Painted, RenderTarget? Target)
    {
        public bool WasUsed { get; set; }
        public bool BlendsMipmaps { get; set; }
        public bool IsForPortraitsOnly { get; set; }
    }
}

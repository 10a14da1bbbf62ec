namespace Tarvolt.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height) => Repeats = false;
}

using Silk.NET.OpenGL;

namespace Tarvolt.Playtest;

/// <summary>
/// Counts the objects that the OpenGL context holds by asking it about every name, so that it also finds those that no
/// cache of ours knows about.
/// </summary>
static class GlCensus
{
    // Drivers hand out the lowest free names, so a context that holds a few thousand objects uses no higher ones.
    const uint HighestName = 1 << 16;

    public static GlObjects Take(GL gl) => new(
        Count(gl.IsTexture), Count(gl.IsBuffer), Count(gl.IsProgram), Count(gl.IsFramebuffer), Count(gl.IsVertexArray));

    static int Count(Func<uint, bool> exists)
    {
        int count = 0;
        for (uint name = 1; name <= HighestName; name++)
        {
            if (exists(name)) count++;
        }

        return count;
    }
}

using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>
/// The device's copy of each mesh: kept up to date while it is asked for, and freed when it no longer is. A drawn-only
/// mesh gives up its vertices once copied, so its copy cannot be made again and stays until the scene goes.
/// </summary>
public sealed class MeshCache(GL gl)
{
    readonly Dictionary<Mesh, Entry> _entries = [];

    public int Count => _entries.Count;

    /// <summary>While set, a mesh that is copied serves a portrait, until something else asks for it.</summary>
    public bool IsTakingPortraits { get; set; }

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
            _entries[mesh] = entry = new Entry(new GpuMesh(gl)) { IsForPortraitsOnly = IsTakingPortraits };
        if (entry.Version != mesh.Version) Upload(mesh, entry.Copy);
        entry.Version = mesh.Version;
        entry.WasUsed = true;
        entry.IsForPortraitsOnly &= IsTakingPortraits;
        return entry.Copy;
    }

    /// <summary>Frees the meshes that nobody has asked for since the last call.</summary>
    public void FreeUnused() => Free(static entry => !entry.WasUsed, endsPeriodOfUse: true);

    /// <summary>Frees the meshes of models that were built only to have their portraits taken.</summary>
    public void FreeThoseOnlyForPortraits() => Free(static entry => entry.IsForPortraitsOnly, endsPeriodOfUse: false);

    void Free(Func<Entry, bool> canSpare, bool endsPeriodOfUse)
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (canSpare(entry) && !mesh.HasLetGoOfVertices)
            {
                entry.Copy.Dispose();
                _entries.Remove(mesh);
            }

            if (endsPeriodOfUse) entry.WasUsed = false;
        }
    }

    static void Upload(Mesh mesh, GpuMesh copy)
    {
        if (mesh.HasLetGoOfVertices) throw new InvalidOperationException($"{mesh} has no vertices left to copy to the device.");
        copy.Upload(mesh);
        if (mesh.IsDrawnOnly) mesh.LetGoOfVertices();
    }

    public void FreeAll()
    {
        foreach (var entry in _entries.Values) entry.Copy.Dispose();
        _entries.Clear();
    }

    sealed class Entry(GpuMesh copy)
    {
        public GpuMesh Copy => copy;
        public int Version { get; set; } = -1;
        public bool WasUsed { get; set; }
        public bool IsForPortraitsOnly { get; set; }
    }
}

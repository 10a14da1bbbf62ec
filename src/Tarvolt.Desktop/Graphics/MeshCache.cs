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

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry)) _entries[mesh] = entry = new Entry(new GpuMesh(gl));
        if (entry.Version != mesh.Version) Upload(mesh, entry.Copy);
        entry.Version = mesh.Version;
        entry.WasUsed = true;
        return entry.Copy;
    }

    /// <summary>Frees the meshes that nobody has asked for since the last call.</summary>
    public void FreeUnused()
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (!entry.WasUsed && !mesh.HasLetGoOfVertices)
            {
                entry.Copy.Dispose();
                _entries.Remove(mesh);
            }

            entry.WasUsed = false;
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
    }
}

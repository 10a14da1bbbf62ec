namespace Tarvolt.Game;

/// <summary>The root of a track's geometry, which it can reveal a few meshes at a time.</summary>
public sealed class MapContainer : ManualSingletonMono<MapContainer>
{
    const int MeshesPerFrame = 7;

    public void ShowMap() => StartRoutine(Reveal(GetAllInChildren<MeshRenderer>()));

    static IEnumerator<Wait> Reveal(List<MeshRenderer> meshes)
    {
        foreach (var mesh in meshes) mesh.Enabled = false;
        foreach (var batch in meshes.Chunk(MeshesPerFrame))
        {
            foreach (var mesh in batch) mesh.Enabled = true;
            yield return Wait.NextFrame;
        }
    }
}

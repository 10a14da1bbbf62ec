namespace Tarvolt.Content;

/// <summary>Puts meshes into the scene.</summary>
public static class Model
{
    /// <summary>Shows a mesh's own colours, glow and gloss. Nearly every model shares it.</summary>
    public static Material Plain { get; } = Material.Lit();

    /// <summary>A new object that draws the mesh.</summary>
    public static GameObject Create(string name, Mesh mesh, Material? material = null) =>
        new GameObject(name).Showing(mesh, material);

    public static GameObject AddModel(this GameObject parent, string name, Mesh mesh, Material? material = null, Xyz at = default) =>
        parent.AddChild(name, at).Showing(mesh, material);

    static GameObject Showing(this GameObject holder, Mesh mesh, Material? material)
    {
        holder.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Material = material ?? Plain;
        });
        return holder;
    }
}

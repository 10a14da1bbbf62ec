namespace Tarvolt.Content;

/// <summary>Puts meshes into the scene.</summary>
public static class Model
{
    /// <summary>For what should stand out from the scenery as the cars do.</summary>
    public static Material RimLit { get; } = Material.Plain with { Rim = 1 };

    /// <summary>A new object that draws the mesh.</summary>
    public static GameObject Create(string name, Mesh mesh, Material? material = null) =>
        new GameObject(name).Showing(mesh, material);

    public static GameObject AddModel(
        this GameObject parent, string name, Mesh mesh, Material? material = null, Xyz at = default) =>
        parent.AddChild(name, at).Showing(mesh, material);

    /// <summary>Gives a model some clips, the first of which plays whenever the model is enabled.</summary>
    public static GameObject Playing(this GameObject model, params Clip[] clips)
    {
        model.Add<ClipPlayer>(player =>
        {
            player.clips = [.. clips];
            player.startClip = clips[0].Name;
        });
        return model;
    }

    static GameObject Showing(this GameObject holder, Mesh mesh, Material? material)
    {
        holder.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Material = material ?? Material.Plain;
        });
        return holder;
    }
}

namespace Tarvolt.Content;

/// <summary>A model as it is, and with its small details melted away for when it is far from the camera.</summary>
/// <param name="distantCoarseness">If given, a third level goes further still: a car's body has far more triangles than the
/// few pixels that it covers there, while a wheel simplified so much would shrink.</param>
public sealed class DetailLevels(string name, Shape shape, double coarseness, double? distantCoarseness = null)
{
    /// <summary>At this distance the details that go are about five pixels across.</summary>
    const float SwitchDistance = 14;

    public Mesh Near { get; } = shape.ToMesh(name);

    public Mesh Far { get; } = shape.Simplified(coarseness).ToMesh(name + " (far)");

    public Mesh? Distant { get; } =
        distantCoarseness is { } coarser ? shape.Simplified(coarser).ToMesh(name + " (distant)") : null;

    /// <summary>Where the distant mesh takes over: as far out as its details are as small as the far mesh's.</summary>
    float DistantSwitch => (float)(SwitchDistance * distantCoarseness.GetValueOrDefault() / coarseness);

    /// <summary>A new object that draws the near mesh, with children that draw the coarser ones.</summary>
    public GameObject Create(string objectName, Material? material = null)
    {
        var near = Model.Create(objectName, Near, material);
        near.Require<MeshRenderer>().MaxDistance = SwitchDistance;
        var far = near.AddModel("Far", Far, material).Require<MeshRenderer>();
        far.MinDistance = SwitchDistance;
        if (Distant is null) return near;

        far.MaxDistance = DistantSwitch;
        near.AddModel("Distant", Distant, material).Require<MeshRenderer>().MinDistance = DistantSwitch;
        return near;
    }
}

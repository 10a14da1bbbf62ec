namespace Tarvolt.Content;

/// <summary>A model as it is, and with its small details melted away for when it is far from the camera.</summary>
public sealed class DetailLevels(string name, Shape shape, double coarseness)
{
    /// <summary>At this distance the details that go are about five pixels across.</summary>
    const float SwitchDistance = 14;

    public Mesh Near { get; } = shape.ToMesh(name);

    public Mesh Far { get; } = shape.Simplified(coarseness).ToMesh(name + " (far)");

    /// <summary>A new object that draws the near mesh, with one child that draws the far one.</summary>
    public GameObject Create(string objectName, Material? material = null)
    {
        var near = Model.Create(objectName, Near, material);
        near.Require<MeshRenderer>().MaxDistance = SwitchDistance;
        near.AddModel("Far", Far, material).Require<MeshRenderer>().MinDistance = SwitchDistance;
        return near;
    }
}

namespace Tarvolt.Engine;

/// <summary>Shared, named data such as a mesh, texture or sound. Objects refer to assets and never own them.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

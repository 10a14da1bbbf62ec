namespace Tarvolt.Engine;

/// <summary>A mesh with everything needed to draw it, apart from any object.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Material Material, MaterialProperties Overrides, Matrix4x4 Placement);

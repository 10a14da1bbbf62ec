namespace Tarvolt.Engine;

/// <summary>Every shape in the solver knows the collider that it stands for.</summary>
interface IColliderShape
{
    Collider Collider { get; }
}

namespace Tarvolt.Engine;

/// <summary>Cuts off whatever its descendants draw outside its rectangle; pointers miss them there too.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the size makes a circle.</summary>
    public float CornerRadius { get; set; }
}

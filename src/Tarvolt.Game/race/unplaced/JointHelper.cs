namespace Tarvolt.Game;

/// <summary>The spring of a part that is hung loosely on a car.</summary>
public sealed class JointHelper : Asset
{
    public float jointPositionSpring = 1000f;
    public float jointPositionDamper = 5f;
    public float joinLimit = 5f;
}

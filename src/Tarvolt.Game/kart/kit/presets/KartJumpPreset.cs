namespace Tarvolt.Game;

/// <summary>How a kart hops and falls.</summary>
public sealed class KartJumpPreset : KartPreset
{
    public bool canJump;
    public float jumpForce;
    public float jumpDuration;
    public float jumpStickForce;
    public float airJumpTimeLimit;
    public float gravityAdd;
}

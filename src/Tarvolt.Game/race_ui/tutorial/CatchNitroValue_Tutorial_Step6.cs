namespace Tarvolt.Game;

/// <summary>Keeps a lesson's pointer at the end of the nitro bar's fill.</summary>
public sealed class CatchNitroValue_Tutorial_Step6 : Component
{
    /// <summary>The bar's value marker.</summary>
    public LayoutRect NitroValue = null!;

    protected override void OnFrame() => Transform.Position = NitroValue.Transform.Position;
}

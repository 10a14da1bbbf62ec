namespace Tarvolt.Content;

/// <summary>A straight on which the road's two halves swing apart round an island. The right half crosses a bridge.</summary>
public sealed record Split(float From, float To, float Swing, float BridgeHeight)
{
    /// <summary>The share of the split over which the routes part, and again over which they meet.</summary>
    const float Parting = 0.42f;

    const float BridgeStart = 0.28f;

    public float Middle => (From + To) / 2;

    public bool Covers(float distance) => distance > From && distance < To;

    /// <summary>How far each route has moved out from where it would be on an unsplit road.</summary>
    public float SwingAt(float distance) => Swing * LapCurve.Ease(0, Parting, DepthAt(distance));

    /// <summary>0 on land, 1 at the top of the bridge.</summary>
    public float BridgeAt(float distance, Side route) =>
        route == Side.Right ? LapCurve.Ease(BridgeStart, 0.5f, DepthAt(distance)) : 0;

    /// <summary>0 at either end, 0.5 in the middle.</summary>
    float DepthAt(float distance) => MathF.Min(distance - From, To - distance) / (To - From);
}

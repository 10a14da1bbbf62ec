namespace Tarvolt.Game;

/// <summary>The card of a colour: a swatch of the colour itself.</summary>
public abstract class ColorCard : PartCard
{
    public Image BGCard = null!;

    /// <summary>
    /// Untouched: lifted any brighter, the light colours would clip to white and look alike, and orange would pass for gold.
    /// </summary>
    protected override void ShowLook(PartListing part) => BGCard.Color = Utils.HexToColor(part.Look);
}

public sealed class PaintDetails : ColorCard;

public sealed class DecalColorDetails : ColorCard;

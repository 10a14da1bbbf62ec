namespace Tarvolt.Game;

/// <summary>The card of a colour: a swatch of the colour itself.</summary>
public abstract class ColorCard : PartCard
{
    public Image BGCard = null!;

    protected override void ShowLook(PartListing part) => BGCard.Color = Utils.HexToColor(part.Look);
}

public sealed class PaintDetails : ColorCard;

public sealed class DecalColorDetails : ColorCard;

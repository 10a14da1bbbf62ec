namespace Tarvolt.Game;

/// <summary>The card of a part that has a picture, and that can be new.</summary>
public abstract class PictureCard : PartCard
{
    /// <summary>Takes the frame of the part's rarity, where the card has one.</summary>
    public Image? BGCard;

    public Label? TextName;
    public Image ArtWorkMask = null!;
    public NoticeBadgeUI notice = null!;

    protected override void ShowLook(PartListing part)
    {
        BGCard?.Sprite = ItemLook.Card(part.Rarity);

        ArtWorkMask.Sprite = part.Look == "" ? null : ItemLook.Find(AtlasName.Customize, part.Look);
        TextName?.Text = part.Name;
        if (ItemData.IsNew) notice.Show("New");
        else notice.Hide();
    }
}

public sealed class FlakeDetails : PictureCard;

public sealed class DecalDetails : PictureCard;

public sealed class WheelDetails : PictureCard;

public sealed class AccessoriesDetail : PictureCard;

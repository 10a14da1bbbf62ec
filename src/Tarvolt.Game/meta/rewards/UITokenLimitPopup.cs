/*
 * Sells a fixed raise of the token limit for gems, or the video's amount; the base class takes
 * payment and calls Refill with whichever was bought.
 */
namespace Tarvolt.Game;

/// <summary>Raises the token limit of quick matches, for gems or for a video.</summary>
public sealed class UITokenLimitPopup : RefillPopup
{
    public const int PRICE_GEM = 10;
    public const int TOKEN_BY_GEM = 50;

    public Label textTokenByGem = null!;
    public Label textTokenReward = null!;
    public Label textLimit = null!;

    protected override AdsPlacement Placement => AdsPlacement.Limit_Token;
    protected override string Sink => "BuyToken";

    protected override void OnShowing()
    {
        ShowOffers(TOKEN_BY_GEM, textTokenByGem, PRICE_GEM, textTokenReward);

        textLimit.Text = MainGarageView.NextRefill;
    }

    protected override void Refill(int amount)
    {
        // The limit is raised before the garage view redraws it. If there is no garage scene or
        // view, only the redraw is skipped.
        Property.AddTokenLimit(amount);
        GarageSceneManager.Existing?.GetViewByName<MainGarageView>(UIViewName.MainGarage)?.UpdateTokenLimit();
    }
}

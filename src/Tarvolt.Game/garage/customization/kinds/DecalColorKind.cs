/*
 * Offers the same colour table as the paint, wrapped in its own row type, while the selected
 * colour, ownership and trials go through decal colour calls for the current car. DecalKind names
 * it as its ColorKind, so its Carrier is the decal.
 */
namespace Tarvolt.Game;

/// <summary>The colour of the decal, owned car by car.</summary>
sealed class DecalColorKind()
    : PartKind(CustomizationType.DECAL_COLOR, AdsPlacement.Try_Decal_Color, AnalyticEventID.buy_decal_color)
{
    public override IEnumerable<PartRow> Rows =>
        VelkConfigManager.configCarColor.GetAllConfigColor().Select(row => new DecalColorItemData(row));

    public override int Fitted
    {
        get => Inventory.GetSelectedDecalColor(CarId);
        set => Inventory.SetSelectedDecalColor(CarId, value);
    }

    /// <summary>
    /// Fitted reads the saved decal, so a decal that is only being previewed is not the one
    /// reported.
    /// </summary>
    protected override AnalyticsManager.Param[] PurchaseDetails => [new(AnalyticParam.type, $"{Decal.Fitted}"), CarName];

    public override int? MatchesLeft(int id) =>
        Trials.HasColorTrialData(CarId, id, isDecalColor: true) ? Trials.GetColorTrialTimes(CarId, id, true) : null;

    public override void Preview(CarListManager cars, int id) => cars.ChangeCarDecalColor(CarId, id);

    public override void Grant(int id)
    {
        // Checked first, so granting a colour that this car already has adds nothing.
        if (!Inventory.HasDecalColor(CarId, id)) Inventory.AddDecalColor(id, CarId);
    }

    public override void StartTrial(int id, int matches)
    {
        Trials.AddDecalColorTrialData(CarId, id, matches);
        LogTrialOnCar("DecalColor", id);
    }
}

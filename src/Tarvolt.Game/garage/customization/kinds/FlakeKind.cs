/*
 * Reads the current car's own flake table and keeps selection and ownership under that car's id.
 * Naming Paint as its ColorKind is what makes Paint's Carrier return this kind, and so makes the
 * paint list use colour cards.
 */
namespace Tarvolt.Game;

/// <summary>The finish of the paint. Each car has finishes of its own.</summary>
sealed class FlakeKind() : PartKind(CustomizationType.CAR_FLAKE, AdsPlacement.Try_Flake, AnalyticEventID.buy_flake)
{
    public override PartKind ColorKind => Paint;

    public override IEnumerable<PartRow> Rows =>
        VelkConfigManager.configCarFlake.GetConfigFlakeByCarId(CarId)?.Select(row => new FlakeItemData(row)) ?? [];

    public override int Fitted
    {
        get => Inventory.GetSelectedFlake(CarId);
        set => Inventory.SetSelectedFlake(CarId, value);
    }

    protected override AnalyticsManager.Param[] PurchaseDetails => [CarName];

    /// <summary>
    /// The lookup gets the car and the id but not the kind, and decals use the same calls, so a
    /// flake and a decal of one car are told apart by id alone.
    /// </summary>
    public override int? MatchesLeft(int id) =>
        Trials.HasCustomizationTrialData(CarId, id) ? Trials.GetCusomizationTrialTimes(CarId, id) : null;

    public override void Preview(CarListManager cars, int id) => cars.ChangeCarFlake(CarId, id);

    public override void Grant(int id) => Inventory.AddFlake(id, CarId, newItem: false);

    public override void UnMarkNew(int id) => Inventory.UnMarkNewFlake(CarId, id);

    public override void StartTrial(int id, int matches)
    {
        Trials.AddCustomizationTrialData(CarId, id, matches);
        LogTrialOnCar("Flake", id);
    }
}

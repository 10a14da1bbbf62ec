/*
 * Reads the current car's own decal table and keeps selection, ownership and trials under that
 * car's id. It points to DecalColor as the kind that colours it.
 */
namespace Tarvolt.Game;

/// <summary>The pattern on the body. Each car has decals of its own.</summary>
sealed class DecalKind() : PartKind(CustomizationType.CAR_DECAL, AdsPlacement.Try_Decal, AnalyticEventID.buy_decal)
{
    /// <summary>
    /// Looked up on each call, not in the constructor: PartKind creates Decal before DecalColor, so
    /// a value stored at construction would be null.
    /// </summary>
    public override PartKind ColorKind => DecalColor;

    /// <summary>
    /// A car without decals gives null here, which becomes an empty sequence so that Find and the
    /// list views can still enumerate it.
    /// </summary>
    public override IEnumerable<PartRow> Rows =>
        VelkConfigManager.configCarDecal.GetDecalByCarId(CarId)?.Select(row => new DecalItemData(row)) ?? [];

    public override int Fitted
    {
        get => Inventory.GetSelectedDecal(CarId);
        set => Inventory.SetSelectedDecal(CarId, value);
    }

    protected override AnalyticsManager.Param[] PurchaseDetails => [CarName];

    public override int? MatchesLeft(int id) =>
        Trials.HasCustomizationTrialData(CarId, id) ? Trials.GetCusomizationTrialTimes(CarId, id) : null;

    public override void Preview(CarListManager cars, int id) => cars.ChangeCarDecal(CarId, id);

    public override void Grant(int id) => Inventory.AddDecal(id, CarId, newItem: false);

    public override void UnMarkNew(int id) => Inventory.UnMarkNewDecal(CarId, id);

    public override void StartTrial(int id, int matches)
    {
        Trials.AddCustomizationTrialData(CarId, id, matches);
        LogTrialOnCar("Decal", id);
    }
}

/*
 * Turns the shared colour table into paint rows and stores the choice, ownership and trials for
 * the current car. It overrides neither ColorKind nor UnMarkNew, so clearing the new mark does
 * nothing for a paint.
 */
namespace Tarvolt.Game;

/// <summary>The colour of the body, owned car by car.</summary>
sealed class PaintKind() : PartKind(CustomizationType.CAR_COLOR, AdsPlacement.Try_Car_Color, AnalyticEventID.buy_car_color)
{
    public override IEnumerable<PartRow> Rows =>
        VelkConfigManager.configCarColor.GetAllConfigColor().Select(row => new PaintColorItemData(row));

    public override int Fitted
    {
        get => Inventory.GetSelectedCarColor(CarId);
        set => Inventory.SetSelectedCarColor(CarId, value);
    }

    protected override AnalyticsManager.Param[] PurchaseDetails => [CarName];

    /// <summary>
    /// Paint and decal colours take their ids from one table, so the flag is what separates their
    /// trials.
    /// </summary>
    public override int? MatchesLeft(int id) =>
        Trials.HasColorTrialData(CarId, id, isDecalColor: false) ? Trials.GetColorTrialTimes(CarId, id, false) : null;

    public override void Preview(CarListManager cars, int id) => cars.ChangeCarColor(CarId, id);

    public override void Grant(int id)
    {
        // Granting a paint that the car already has changes nothing.
        if (!Inventory.HasPaintColor(CarId, id)) Inventory.AddCarColor(id, CarId);
    }

    public override void StartTrial(int id, int matches)
    {
        Trials.AddCarColorTrialData(CarId, id, matches);
        LogTrialOnCar("CarColor", id);
    }
}

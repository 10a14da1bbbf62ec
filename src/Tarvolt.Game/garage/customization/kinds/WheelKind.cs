/*
 * Offers one wheel table to every car: the car id matters for which wheel is selected and
 * previewed, while granting, trials and new marks go by wheel id alone.
 */
namespace Tarvolt.Game;

/// <summary>A set of wheels. Once owned, it fits every car.</summary>
sealed class WheelKind() : PartKind(CustomizationType.CAR_WHEEL, AdsPlacement.Try_Wheel, AnalyticEventID.buy_wheel)
{
    public override IEnumerable<PartRow> Rows =>
        VelkConfigManager.configCarWheel.GetAllConfigWheel().Select(row => new WheelItemData(row));

    public override int Fitted
    {
        get => Inventory.GetSelectedWheel(CarId);
        set => Inventory.SetSelectedWheel(CarId, value);
    }

    /// <summary>
    /// Accessories use these same body trial calls, so wheel and accessory trials are told apart
    /// only by their ids.
    /// </summary>
    public override int? MatchesLeft(int id) => Trials.HasCarBodyTrialData(id) ? Trials.GetCarBodyTrialTimes(id) : null;

    public override void Preview(CarListManager cars, int id) => cars.ChangeCarWheel(CarId, id);

    public override void Grant(int id) => Inventory.AddWheel(id, newItem: false);

    public override void UnMarkNew(int id) => Inventory.UnMarkNewWheel(id);

    public override void StartTrial(int id, int matches)
    {
        Trials.AddBodyTrialData(id, matches);
        LogTrial("Wheel", id);
    }
}

/*
 * Serves both hats and flags: the place given to the constructor filters the shared accessory
 * table and picks which of the car's two saved slots is read or written. Previewing, granting and
 * trials are told the id but not the place, so they run the same calls for either kind.
 */
namespace Tarvolt.Game;

/// <summary>A hat or a flag. Once owned, it fits every car.</summary>
sealed class AccessoryKind(AccessoriesType place)
    : PartKind(CustomizationType.CAR_ACCESSORIES, AdsPlacement.Try_Accessories, AnalyticEventID.buy_accessories)
{
    public override IEnumerable<PartRow> Rows => VelkConfigManager.configCarAccessories.GetAllConfig()
        .Where(row => row.AccessoriesType == place)
        .Select(row => new AccessoriesItemData(row));

    public override int Fitted
    {
        get => IsHat ? Inventory.GetSelectedHatAccessories(CarId) : Inventory.GetSelectedFlagAccessories(CarId);
        set
        {
            if (IsHat) Inventory.SetSelectedHatAccessories(CarId, value);
            else Inventory.SetSelectedFlagAccessories(CarId, value);
        }
    }

    bool IsHat => place == AccessoriesType.HAT;

    /// <summary>
    /// Asked without a car id, so a trial counts on whichever car is being customized. The check
    /// comes first so that null can mean no trial.
    /// </summary>
    public override int? MatchesLeft(int id) => Trials.HasCarBodyTrialData(id) ? Trials.GetCarBodyTrialTimes(id) : null;

    public override void Preview(CarListManager cars, int id) => cars.ChangeCarAccessories(CarId, id);

    public override void Grant(int id) => Inventory.AddAccessories(id, newItem: false);

    public override void UnMarkNew(int id) => Inventory.UnMarkNewAccessories(id);

    public override void StartTrial(int id, int matches)
    {
        // A row listed under the name PartListing.None stops here, before a trial is added or
        // anything is logged.
        if (Find(id)?.Listing.Name == PartListing.None) return;
        Trials.AddBodyTrialData(id, matches);
        LogTrial("Accessories", id);
    }
}

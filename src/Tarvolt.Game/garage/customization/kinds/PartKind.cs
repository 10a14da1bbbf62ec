using Param = Tarvolt.Game.AnalyticsManager.Param;

namespace Tarvolt.Game;

/// <summary>
/// One of the seven things that a car wears, with all that tells it from the others: its table, and how it is fitted,
/// shown, granted and tried. Everything is answered for the car that is being customized.
/// </summary>
public abstract class PartKind(CustomizationType type, AdsPlacement placement, AnalyticEventID purchaseEvent)
{
    public static readonly PartKind Paint = new PaintKind();
    public static readonly PartKind Wheel = new WheelKind();
    public static readonly PartKind Decal = new DecalKind();
    public static readonly PartKind DecalColor = new DecalColorKind();
    public static readonly PartKind Flake = new FlakeKind();
    public static readonly PartKind Hat = new AccessoryKind(AccessoriesType.HAT);
    public static readonly PartKind Flag = new AccessoryKind(AccessoriesType.FLAG);

    /// <summary>In the order in which a car is dressed.</summary>
    public static readonly IReadOnlyList<PartKind> All = [Paint, Wheel, Decal, DecalColor, Flake, Hat, Flag];

    public CustomizationType Type => type;

    /// <summary>The video that pays for a trial.</summary>
    public AdsPlacement Placement => placement;

    /// <summary>For a flake or a decal: the kind that colours it.</summary>
    public virtual PartKind? ColorKind => null;

    /// <summary>For a colour: the kind that it colours.</summary>
    public PartKind? Carrier => All.FirstOrDefault(kind => kind.ColorKind == this);

    /// <summary>In table order.</summary>
    public abstract IEnumerable<PartRow> Rows { get; }

    /// <summary>The id in the car's saved outfit. Setting it does not write the profile.</summary>
    public abstract int Fitted { get; set; }

    protected static int CarId => CustomizationManager.Instance.CurrentCarId;
    protected static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;
    protected static TrialDataManager Trials => PlayerDataManager.Instance.TrialManager;
    protected static Param CarName => new(AnalyticParam.name, VelkConfigManager.configCar.GetCarByID(CarId)?.carName ?? "");

    /// <summary>What analytics is told of a purchase besides the part's id.</summary>
    protected virtual Param[] PurchaseDetails => [];

    public PartRow? Find(int id) => Rows.FirstOrDefault(row => row.Id == id);

    /// <summary>Owned or on trial, so that it may be picked.</summary>
    public bool IsAvailable(int id) => Find(id)?.IsOwned == true || MatchesLeft(id) is not null;

    /// <summary>Null when the part is not on trial.</summary>
    public abstract int? MatchesLeft(int id);

    /// <summary>Puts the part on the garage's model, and no more.</summary>
    public abstract void Preview(CarListManager cars, int id);

    public abstract void Grant(int id);

    /// <summary>Starts the trial and reports it.</summary>
    public abstract void StartTrial(int id, int matches);

    public virtual void UnMarkNew(int id)
    {
    }

    public void LogPurchase(int id) => AnalyticsManager.LogEvent(purchaseEvent, [new(AnalyticParam.id, $"{id}"), .. PurchaseDetails]);

    /// <summary>For a part that is tried on one car only.</summary>
    protected static void LogTrialOnCar(string partName, int id)
    {
        AnalyticsManager.LogSelectContent("Try" + partName, $"{id}");
        RewardedVideo.LogRewarded($"CarId: {CarId} - {partName}ID: {id}");
    }

    /// <summary>For a part that fits any car.</summary>
    protected static void LogTrial(string partName, int id)
    {
        AnalyticsManager.LogSelectContent("Try" + partName, $"{id}");
        AnalyticsManager.LogEvent(AnalyticEventID.ads_rewarded, AnalyticParam.id, $"{id}");
    }
}

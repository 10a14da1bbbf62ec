namespace Tarvolt.Game;

/// <summary>
/// Dresses one car, whose id is the parameter. Every card that is touched is previewed on the model at once, but only a
/// pick is kept.
/// </summary>
public sealed partial class CustomizationView : UIView
{
    const float CameraSeconds = 0.5f;

    public CustomizeTabGroup groupDecorType = null!;
    public CustomizeTabGroup groupBodyType = null!;
    public CustomizeTabGroup groupAccessoriesType = null!;
    public DecalView DecalItemView = null!;
    public PaintView PaintItemView = null!;
    public FlakeView FlakeItemView = null!;
    public WheelView WheelItemView = null!;
    public DecalColorView DecalColorView = null!;
    public AccessoriesView HatView = null!;
    public AccessoriesView FlagView = null!;
    public Vector3 bodyCameraPosition, bodyCameraRotation, bodyBaseRotation;
    public Vector3 wheelCameraPosition, wheelCameraRotation, wheelBaseRotation;
    public Vector3 accessCameraPosition, accessCameraRotation, accessBaseRotation;

    /// <summary>The kind that was touched last, or whose tab was opened.</summary>
    PartKind _touched = PartKind.Flake;

    static GarageSceneManager Garage => GarageSceneManager.Instance;
    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    Outfit Outfit => field ??= new Outfit(Garage.carListManager);
    PartListView[] Lists => [DecalItemView, FlakeItemView, WheelItemView, DecalColorView, PaintItemView, HatView, FlagView];

    public void OnTabBodySelected()
    {
        Garage.TranslateCamera(bodyCameraPosition, bodyCameraRotation, bodyBaseRotation, CameraSeconds);
        groupBodyType.ReturnFirstTab();
    }

    public void OnTabPaintSelected() => Open(FlakeItemView, PaintItemView);

    public void OnTabDecalSelected() => Open(DecalItemView, DecalColorView);

    public void OnTabWheelSelected()
    {
        Garage.TranslateCamera(wheelCameraPosition, wheelCameraRotation, wheelBaseRotation, CameraSeconds);
        Open(WheelItemView);
    }

    public void OnTabTrailSelected()
    {
        Outfit.Revert();
        offerPanel.SetActive(false);
        RewardScreens.ShowAlert("Coming soon", AlertType.Normal);
    }

    public void OnTabAccessoriesSelected()
    {
        Garage.TranslateCamera(accessCameraPosition, accessCameraRotation, accessBaseRotation, CameraSeconds);
        groupAccessoriesType.ReturnFirstTab();
    }

    public void OnTabHatAccessoriesSelected() => Open(HatView);

    public void OnTabFlagAccessoriesSelected() => Open(FlagView);

    /// <summary>Previews a part or a colour.</summary>
    public void Select(PartKind kind, int id)
    {
        // The pages have canvases of their own, which still take clicks while the view fades out.
        if (VisibilityState is VisibilityState.Hiding or VisibilityState.Hidden) return;
        _touched = kind;
        Outfit.Preview(kind, id);
        Redraw();
    }

    public override bool OnBackClick()
    {
        // Only now is the car forgotten: a player who comes back from the shop is still dressing it.
        Parameter = null;
        return base.OnBackClick();
    }

    protected override void OnInit()
    {
        CustomizationManager.Instance.CurrentCarId = Inventory.GetSelectedCar();
        foreach (var list in Lists) list.Init(this);
    }

    protected override void OnShowing()
    {
        int carId = Parameter as int? ?? Inventory.GetSelectedCar();
        CustomizationManager.Instance.CurrentCarId = carId;
        Garage.carListManager.ShowCarModel(carId);
        Inventory.GetCurrentCarDecorInfo(carId);
        groupDecorType.ReturnFirstTab();
    }

    protected override void OnHiding() => Outfit.Revert();

    void Open(PartListView parts, PartListView? colors = null)
    {
        Outfit.Revert();
        _touched = parts.Kind;
        parts.ShowList();
        colors?.ShowList();
        Redraw();
        RewardedVideo.LogPrompt(parts.Kind.Placement);
    }

    void Redraw()
    {
        foreach (var list in Lists) list.SetSelectingItem(Outfit[list.Kind]);
        PaintItemView.SetActive(Outfit.RowOf(PartKind.Flake)?.Listing.TakesColor != false);
        ShowOffer();
    }
}

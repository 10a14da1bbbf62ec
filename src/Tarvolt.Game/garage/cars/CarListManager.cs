/*
 * Loads a garage model for each configured car, then shows and redresses the models by car id.
 * InitCars has to run first, since it fills _listCarObject, which the other methods read. The
 * ChangeCar methods check the part's id against its config table and hand Change a function that
 * replaces one part of the looks the model wears now.
 */
using System.Globalization;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Keeps a dressed model of every car on the turntable, shows one at a time and swaps single parts on them.</summary>
public sealed class CarListManager : Component
{
    public const string CarFolder = "Prefabs/Cars/Garage/";

    /// <summary>Degrees by which every model is turned on the turntable.</summary>
    public const float ParkingAngle = -45f;

    const int NoColor = -1;

    public Transform CarPos = null!;

    readonly Dictionary<int, CarGarageController> _listCarObject = [];

    public void InitCars()
    {
        var inventory = PlayerDataManager.Instance.Inventory;
        inventory.ResetCustomTrialData();
        foreach (var (index, car) in configCar.GetAllCars().Index())
        {
            var instance = VelkGameObjectUtils.LoadGameObject(CarPos, CarFolder + car.carGaragePrefab);
            // A car whose prefab or controller is missing gets no entry, so later changes to it do
            // nothing.
            if (instance?.Get<CarGarageController>() is not { } model) continue;
            // An unreadable position is only logged: the model keeps the place its prefab gave it
            // and is still dressed and registered.
            if (ParsePosition(car.carPosition) is { } position) model.Transform.LocalPosition = position;
            else Log.Error("CarPos Invalid! Index = " + index);
            model.Transform.LocalRotation = Quaternion.Euler(0, ParkingAngle, 0);
            model.Dress(car.id, CarLooks.Selected(car.id));
            _listCarObject[car.id] = model;
        }

        ShowCarModel(inventory.GetSelectedCar());
    }

    public void ShowCarModel(int carId)
    {
        // An id without a model hides them all.
        foreach (var (id, model) in _listCarObject) model.SetActive(id == carId);
    }

    public CarGarageController? GetCarModel(int carId) => _listCarObject.GetValueOrDefault(carId);

    public IReadOnlyDictionary<int, CarGarageController> GetListCarModel() => _listCarObject;

    public void ChangeCarColor(int carId, int colorId)
    {
        if (configCarColor.GetCarColorByID(colorId) is not null) Change(carId, looks => looks with { Color = colorId });
    }

    public void ChangeCarWheel(int carId, int wheelId)
    {
        if (configCarWheel.GetWheelById(wheelId) is null) Log.Error("Cannot find wheel id " + wheelId);
        else if (GetCarModel(carId) is { Looks.Wheel: int fitted } model && fitted != wheelId)
        {
            Log.Info("ChangeCarWheel:" + model.GameObject.Name);
            Change(carId, looks => looks with { Wheel = wheelId });
        }
    }

    public void ChangeCarDecal(int carId, int decalId)
    {
        if (configCarDecal.GetConfigCarDecalByID(decalId) is not null) Change(carId, looks => looks with { Decal = decalId });
    }

    public void ChangeCarDecalColor(int carId, int colorId)
    {
        if (colorId == NoColor || configCarColor.GetCarColorByID(colorId) is null) return;
        Change(carId, looks => looks with { DecalColor = colorId });
    }

    public void ChangeCarFlake(int carId, int flakeId)
    {
        if (configCarFlake.GetConfigFlakeById(flakeId) is not null) Change(carId, looks => looks with { Flake = flakeId });
    }

    public void ChangeCarAccessories(int carId, int accessoriesId)
    {
        if (configCarAccessories.GetConfigById(accessoriesId) is not { } row) return;
        // Every type other than HAT goes into the flag slot.
        bool isHat = row.AccessoriesType == AccessoriesType.HAT;
        Change(carId, looks => isHat ? looks with { Hat = accessoriesId } : looks with { Flag = accessoriesId });
    }

    /// <summary>
    /// Exactly three readable numbers are needed: "1;0;-2.5" gives (1, 0, -2.5), while "1;0" and
    /// "1;x;2" give null.
    /// </summary>
    static Vector3? ParsePosition(string text) => text.Split(';').Select(ParseNumber).ToArray() is [{ } x, { } y, { } z]
        ? new Vector3(x, y, z)
        : null;

    /// <summary>
    /// The invariant culture makes "2.5" read the same under any system language.
    /// </summary>
    static float? ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : null;

    void Change(int carId, Func<CarLooks, CarLooks> change)
    {
        // The change starts from the current looks, so the other parts stay as they are, previewed
        // ones included.
        if (GetCarModel(carId) is { Looks: { } looks } model) model.Dress(carId, change(looks));
    }
}
